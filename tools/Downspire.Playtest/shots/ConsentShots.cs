/*
 * Walks through the consent screens once per language, with a player aged seven. Take queues the
 * steps, and the series runs one of them, and then a second of time, between one picture and the
 * next.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>The consent opening, step by step, and the play-time guard's notices.</summary>
internal sealed class ConsentShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        Language.All.Select(language => new Shot($"consent-{language.Code}", studio => Take(studio, language.Code)));

    private static Picture Take(Studio studio, string language)
    {
        var launch = studio.Launch with { Language = language, Deployment = new Deployment { PlayerAge = 7 } };
        using var app = new ConsentApp(launch, save => save.TutorialComplete = true);
        app.Resize(450, 600);
        var steps = new Queue<Action>(
        [
            () => app.Agree().Type("Posy ").Press(Key.Tab, Key.Enter, Key.Tab).Send(InputEvent.Composing("gong zhu")),
            () =>
            {
                app.Type("公主").Press(Key.Tab).Type(ConsentApp.SampleNumber).Press(Key.Enter);
                app.UntilReady();
                // Writes the daily figure straight into the stored play time, so that nobody has
                // to play for that long.
                Preferences.SetFloat("gameTime", Pay_Health.DailySeconds);
            },
            () =>
            {
                app.Clock.Advance(TimeSpan.FromHours(11));
                app.Select(app.Guard.OKButton);
            },
        ]);

        app.Seconds(1);
        // The count is read before any step leaves the queue. Three steps make four pictures, the
        // first of them before any step; a further step would throw on the empty queue.
        return studio.Series(steps.Count + 1, () =>
        {
            steps.Dequeue()();
            app.Seconds(1);
        });
    }
}
