namespace Downspire.Content;

/// <summary>Sits beside a creature's animator: does what its clips call for, and shows what blows have done to it.</summary>
internal sealed class CreatureCues : Component
{
    public required WorldObject Creature;
    public AudioSource? CallAudio, ChargeAudio, ArmourAudio;
    public ParticleSystem? Puffs, ArmourShards;

    /// <summary>Is knocked off by the first blow.</summary>
    public SceneObject? Armour;

    /// <summary>
    /// The warning sign. Its clips move it within its mount, which this puts beside the creature on an open side, upright,
    /// however the creature hangs.
    /// </summary>
    public SceneObject? Sign;

    // How far from the middle of its cell the sign stands when there is no room for it in the next cell: the star then
    // stays inside the creature's own cell.
    private const float InnerReach = 0.2f;

    // Where the mount stands, relative to the creature, for one on its feet: its height over the middle of the cell,
    // and how far nearer the viewer it is.
    private (float Height, float Depth) rest;

    public void Call() => CallAudio?.Play();

    public void Brace()
    {
        Call();
        Puffs?.Play();
    }

    public void Charge()
    {
        ChargeAudio?.Play();
        Puffs?.Play();
    }

    /// <summary>A bird in flight no longer stands in anyone's way.</summary>
    public void TakeOff()
    {
        Puffs?.Play();
        Creature.RemoveCoord();
        Creature.DisableWithComponents();
    }

    public void Vanish() => Creature.Object.SetActive(false);

    protected override void OnFirstFrame()
    {
        if (Sign?.Parent is not { } mount)
            return;

        var place = Object.LocalPosition + mount.LocalPosition;
        rest = (place.Y, place.Z);
    }

    protected override void OnLateFrame()
    {
        if (Sign is { Active: true, Parent: { } mount })
            (mount.Position, mount.Rotation) = (MountPlace(Sign.LocalPosition), Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        if (Armour is { Active: true } && Creature is Enemy { FallingBack: true })
        {
            Armour.SetActive(false);
            ArmourShards?.Play();
            ArmourAudio?.Play();
        }

        if (!Creature.Broken)
            return;

        Object.Find(CreatureRig.Dazed)!.SetActive(true);
        Enabled = false;
    }

    /// <summary>
    /// Where the mount goes for the sign to stand over the side that the creature's feet point away from, or else over
    /// its head, in whichever of those cells is free, with the step aside that its clip gives it if there is room for
    /// that too; in the creature's own cell when neither cell is free.
    /// </summary>
    private Vector3 MountPlace(Vector3 aside)
    {
        var body = Creature.Object;
        var (middle, up) = (body.Position + Vector3.UnitZ * rest.Depth, Axis(Vector3.Transform(Vector3.Up, body.Rotation)));
        foreach (var side in (ReadOnlySpan<Vector3>)[up, Vector3.UnitY])
        {
            var over = middle + side * rest.Height;
            if (IsFree(over + aside))
                return over;
            if (IsFree(over))
                return over - aside;
        }

        return middle + up * InnerReach - aside;
    }

    /// <summary>The nearest of the four directions in the screen's plane.</summary>
    private static Vector3 Axis(Vector3 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y)
        ? Vector3.UnitX * MathF.Sign(direction.X)
        : Vector3.UnitY * MathF.Sign(direction.Y);

    private bool IsFree(Vector3 position)
    {
        if (!World.HasInstance)
            return true;

        var cell = World.Instance.GetCoordFromPosition(position);
        return cell.IsValid && (cell.Tile is null || cell.Tile == Creature);
    }
}
