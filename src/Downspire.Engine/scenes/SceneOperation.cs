namespace Downspire.Engine;

/// <summary>A load or an unload that finishes at the start of a later frame.</summary>
public sealed class SceneOperation
{
    private readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    internal void Finish()
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        IsDone = true;
    }
}
