namespace Downspire.Content;

// The ending's shots.
internal static partial class EndingScene
{
    private const float CutLength = 0.04f, ShakeGap = 0.3f;

    // The close-up hides the swap of the towers.
    private static readonly Shot[] Shots =
    [
        new(0, 0.6f, 3.2f, 12.4f, 8.6f),
        new(LairDragonClips.Crash - 0.3f, 3.4f, 1.7f, 6, 5),
        new(Tremor - 1, 1, 2, 7.5f, 6, OnHer: true),
        new(Escaped - 0.7f, 4, 7, 21, 18),
        new(CloseUp, LookoutX + 0.7f, 1.2f, 4.6f, 3.8f, Cut: true),
        new(WideAgain, 4.5f, 6, 19, 16, Cut: true),
        new(Return + 0.4f, 1.5f, 4, 14, 11),
        new(OnTheRoof, 0, 3.4f, 9, 8.4f),
        new(Finale, 0.2f, 3.1f, 7.6f, 7.4f),
    ];

    private static void Film(Sequence sequence, SceneObject stage, SceneObject actor)
    {
        foreach (var (index, shot) in Shots.Index())
        {
            var frame = (shot.OnHer ? actor : stage).Joint("Shot", shot.X, shot.Y)
                .Add(new BoxCollider { Size = new(shot.Width, shot.Height, 1), IsTrigger = true });
            var last = index == Shots.Length - 1;
            var until = last ? End : Shots[index + 1].At;

            // A jump also stills the camera's shaking, so it lasts only for the cut itself.
            var held = shot.At + (shot.Cut ? CutLength : 0);
            if (shot.Cut)
                sequence.Add(frame.Object, new FCameraFrameEvent(), shot.At, CutLength);
            sequence.Add(frame.Object, new FCameraFrameEvent { JumpToFrame = false }, held, until - held);

            // The last picture stays while the next screen comes over it.
            if (last)
                sequence.Call(frame, static frame => Game.Instance.GameCamera.TargetFrame = frame, End);
        }

        for (var at = Tremor; at < Settled; at += ShakeGap)
            Shake(at, at < Sinking || at is > CloseUp - ShakeGap and < WideAgain ? 0.25f : 0.9f);
        Shake(Settled, 2);
        sequence.Call(sequence, static _ => Game.Instance.GameCamera.ScreenFlash?.Play(), LastChord);

        void Shake(float at, float strength) => sequence.Call(sequence, _ => Game.Instance.GameCamera.Shake(strength), at);
    }

    /// <summary>The least that the window shows from that moment on, by its centre and size.</summary>
    private sealed record Shot(float At, float X, float Y, float Width, float Height, bool Cut = false, bool OnHer = false);
}
