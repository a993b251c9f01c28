/*
 * Awaits a rehearsal of the whole catalog on the running app's host, then checks that it logged no
 * line and stored no preference beside the one set beforehand.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Tests;

public class RehearsalTests
{
    [Fact]
    public async Task Screens_built_ahead_on_another_thread_complain_of_nothing_and_leave_the_preferences_alone()
    {
        using var app = new HeadlessApp();
        app.Launch.Store.Values["kept"] = "yes";

        await Rehearsal.Start(app.Runtime.Host, GameContent.Catalog());

        Assert.Equal(["kept"], app.Launch.Store.Values.Keys);
        Assert.Empty(app.Log.Lines);
    }
}
