namespace Downspire;

/// <summary>Stands every other copy on its head, so that a pattern repeats less plainly.</summary>
public sealed class RandomRotate : Component
{
    protected override void OnFirstFrame() =>
        Object.LocalRotation = Turn.About(Vector3.Back, Chance.Range(0, 2) * 180) * Object.LocalRotation;
}
