namespace Downspire.Content;

/// <summary>The game's camera, with its shake and its flash.</summary>
public static class CameraRig
{
    private const float Distance = 20;
    private const float ViewSize = 8.5f, MinWidthSize = 7;

    // The first thing that a returning player sees: the sky, with the roof at the foot of the view.
    private const float OpeningHeight = 7;

    private static readonly AnimationClip Shake = new AnimationClip("Shake", 0.5f)
        .Wave(AnimationClip.Self, Channel.MoveY, 0.28f, cycles: 6, dying: true)
        .Wave(AnimationClip.Self, Channel.MoveX, 0.14f, cycles: 4.5f, dying: true);

    private static readonly Effect Flash = new(EffectSurface.Flat, new()
    {
        Mesh = new Model().Quad(Color.White),
        Burst = 1,
        Life = 0.4f,
        Size = 400,
        Colors = [0xFFF3E0],
        Fade = new Curve((0, 0.8f), (1, 0, Ease.Out)),
    });

    public static GameCamera AddTo(Scene scene)
    {
        var opening = scene.Add(new SceneObject("OpeningFrame") { LocalPosition = Vector3.Up * OpeningHeight });
        var rig = scene.Add(new SceneObject("GameCamera") { LocalPosition = new Vector3(0, OpeningHeight, -Distance) });
        rig.Add<StickerCamera>();
        var shake = rig.Joint("Shake");

        return rig.Add(new GameCamera
        {
            Camera = rig.Add(new Camera { OrthographicSize = ViewSize }),
            DefaultSize = ViewSize,
            MinWidthSize = MinWidthSize,
            // Keeps the roof clear of the start screen's mission list.
            StartOffset = 1,
            Offset = -2.5f,
            SmoothTime = 0.3f,
            MaxSpeed = 30,
            TargetFrame = opening.Add(new BoxCollider { Size = new Vector3(MinWidthSize, ViewSize, 0.5f) * 2, IsTrigger = true }),
            ShakeReference = shake,
            ShakeAnimation = shake.Add(new Animation { Clip = Shake }),
            ScreenFlash = rig.AddEffect("ScreenFlash", Vector3.Forward * 2, Flash.OnScreen()),
        });
    }
}
