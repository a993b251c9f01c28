namespace Downspire.Content;

/// <summary>
/// The rig that every character shares, standing on the origin and about 1.2 tall. Left and right are the viewer's.
/// Only head and torso turn to a side; arms and hammer stay in the screen's plane, where a swing reads best.
/// </summary>
public static class Rig
{
    /// <summary>At her feet: for squash, stretch and leaps.</summary>
    public const string Root = "Stance";

    /// <summary>At her waist: for leaning and flips.</summary>
    public const string Body = "Body";

    public const string Torso = "Torso", Train = "Train?", Shield = "Shield?";
    public const string Head = "Head", Locks = "Locks?", Hat = "Hat?";
    public const string Eyes = "Eyes", Squint = "Squint", Joy = "Joy", Dazed = "Dazed", Wink = "Wink", Shut = "Shut";
    public const string Smile = "Smile", Frown = "Frown", Shout = "Shout";
    public const string ArmLeft = "ArmLeft", ArmRight = "ArmRight", FootLeft = "FootLeft", FootRight = "FootRight";
    public const string Hammer = "Joitn_Weapon_root", TrailLeft = "TrailLeft", TrailRight = "TrailRight";
    public const string Parachute = "Parachute";

    public const float ShoulderX = 0.15f;
    public const float ArmLength = 0.2f;
    public const float HandZ = -0.24f;

    private const float WaistY = 0.35f;
    private const float ShoulderY = 0.45f;

    public static Vector3 HeadRadii => new(0.33f, 0.285f, 0.29f);

    /// <summary>
    /// Adds her in her standing pose, blinking, and returns the object to play <see cref="FigureClips"/> on. For a screen,
    /// give a material such as <see cref="Materials.Gui"/>: she then blinks through pauses too.
    /// </summary>
    public static SceneObject AddFigure(this SceneObject parent, Costume costume, Material? screenMaterial = null)
    {
        var meshes = Assets.Once(costume, () => new FigureMeshes(costume));
        var figure = parent.Joint("Figure");
        var root = figure.Joint(Root);
        var body = root.Joint(Body, y: WaistY);

        var torso = body.Part(Torso, meshes.Outfit, y: -WaistY);
        torso.Part(FootLeft, meshes.Foot, -0.095f, 0.13f, -0.11f);
        torso.Part(FootRight, meshes.Foot, 0.095f, 0.13f, -0.11f);
        Hinge(torso, Train, meshes.Train, new(0, 0.4f, 0.12f));
        if (meshes.Shield is { } shield)
            body.Part(Shield.TrimEnd('?'), shield, z: 0.02f);

        AddHead(body.Joint(Head, y: 0.48f - WaistY).Part("Skull", meshes.Head, y: 0.25f), meshes, screenMaterial is not null);
        body.Part(ArmLeft, meshes.Arm, -ShoulderX, ShoulderY - WaistY);
        body.Part(ArmRight, meshes.Arm, ShoulderX, ShoulderY - WaistY);
        var hammer = body.Joint(Hammer, 0, ShoulderY - WaistY, HandZ);
        hammer.Part("HammerMesh", meshes.Hammer);
        body.Part(Parachute, meshes.Canopy, y: ShoulderY - WaistY, z: 0.05f).Hidden();

        foreach (var renderer in figure.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Material = screenMaterial ?? Materials.World;
        hammer.Part(TrailLeft, meshes.Trail, z: 0.05f, material: Materials.Flat).Hidden();
        hammer.Part(TrailRight, meshes.Trail, z: 0.05f, material: Materials.Flat).Turned(0, 180, 0).Hidden();

        FigureClips.Idle.Sample(figure, 0);
        return figure;
    }

    /// <summary>Gives a figure the bones of a ragdoll. Her hat and her hammer fly free.</summary>
    public static void AddRagdoll(SceneObject figure)
    {
        figure.Find(Body)!.AddBone(new(0.5f)).Tumble = 22;
        figure.Find(Head)!.AddBone(new(0.6f), Vector3.Up * 0.25f, swing: 25);
        figure.Find(Hat.TrimEnd('?'))?.AddBone(new(0.3f), Vector3.Up * 0.08f).Mass = 0.28f;
        foreach (var arm in (string[])[ArmLeft, ArmRight])
            figure.Find(arm)!.AddBone(new(0.25f), Vector3.Down * ArmLength / 2, swing: 100);

        // It is thrown twice over, with a spin of its own.
        var hammer = figure.Find(Hammer)!.AddBone(new(0.5f), Vector3.Up * 0.45f);
        (hammer.Mass, hammer.Tumble) = (0.42f, 3.5f);
    }

    private static void AddHead(SceneObject skull, FigureMeshes meshes, bool realTime)
    {
        skull.Part("Hair", meshes.Hair);
        Hinge(skull, Locks, meshes.Locks, new(0, 0.18f, 0.1f));
        Hinge(skull, Hat, meshes.Hat, new(0, 0.33f, 0));
        skull.Joint(Eyes).Part("Lids", meshes.Eyes).Animate(FigureClips.Blink, realTime, scattered: true);
        skull.Part(Smile, meshes.Smile);
        skull.Part(Frown, meshes.Frown).Hidden();
        skull.Part(Shout, Faces.Shout).Hidden();
        skull.Part(Squint, Faces.Squint).Hidden();
        skull.Part(Joy, Faces.Joy).Hidden();
        skull.Part(Dazed, Faces.Dazed).Hidden();
        skull.Part(Wink, meshes.Wink).Hidden();
        skull.Part(Shut, Faces.Shut).Hidden();
    }

    /// <summary>Hangs a mesh that was modelled in its parent's space on a pivot of its own.</summary>
    private static void Hinge(SceneObject parent, string name, Mesh? mesh, Vector3 pivot)
    {
        if (mesh is not null)
            parent.Joint(name.TrimEnd('?'), pivot.X, pivot.Y, pivot.Z).Part("Mesh", mesh, -pivot.X, -pivot.Y, -pivot.Z);
    }
}
