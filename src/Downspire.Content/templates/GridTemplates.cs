namespace Downspire.Content;

/// <summary>
/// The short forms in which a grid object's template is put together. Its origin is the centre of its cell, and a cube
/// reaches half a unit to every side.
/// </summary>
public static class GridTemplates
{
    private const int FlashFrames = 3;

    /// <summary>
    /// Starts a template: a root with <paramref name="wo"/> and a box that stands on the bottom of the cell. Only what is
    /// on the layer "Cube" casts shadows.
    /// </summary>
    public static T Create<T>(string name, T wo, string layer = "Cube", float width = 1, float height = 1)
        where T : WorldObject =>
        Attach(new SceneObject(name), wo, layer, width, height);

    /// <summary>The same for a grid object that needs parts of its tree before it can be made.</summary>
    public static T Attach<T>(SceneObject root, T wo, string layer = "Cube", float width = 1, float height = 1)
        where T : WorldObject
    {
        root.Layer = Layers.IndexOf(layer);
        if (wo.PrefabId.Length == 0)
            wo.PrefabId = root.Name;
        wo.Collider = root.Add(new BoxCollider { Center = new(0, (height - 1) / 2, 0), Size = new(width, height, 1) });
        return root.Add(wo);
    }

    extension(WorldObject wo)
    {
        /// <summary>
        /// Makes it breakable: the finished <paramref name="look"/> flashes and gives way to the debris. The look is shrunk
        /// to nothing instead of being switched off, so that a fire on it burns on; it must have a scale of one.
        /// </summary>
        public Breakable Breaks(SceneObject look, Sound sound, params ReadOnlySpan<Effect> debris)
        {
            var breakable = wo.Flashes(look, sound);
            breakable.ScaleOnBreak.Add(look);
            breakable.BreakParticles = wo.AddDebris("Debris", debris);
            return breakable;
        }

        /// <summary>Makes it breakable with a flash and a sound alone, as for a body that stays and falls as a ragdoll.</summary>
        public Breakable Flashes(SceneObject look, Sound sound) => wo.Breakable = wo.Object.Add(new Breakable
        {
            FlashOnBreak =
                [.. look.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(part => part.Material == Materials.World)],
            FlashRamp = Ramps.Flash,
            FlashFrames = FlashFrames,
            BreakAudio = wo.Object.AddSound(sound),
        });

        /// <summary>Adds an effect that costs nothing until a break switches it on.</summary>
        public ParticleSystem AddDebris(string name, params ReadOnlySpan<Effect> layers)
        {
            var debris = wo.Object.AddEffect(name, layers);
            debris.Object.Hidden();
            return debris;
        }

        /// <summary>Gives it a body with gravity that gets up to speed, and stops again, within half a cell.</summary>
        public Walker Walks(float speed) =>
            wo.Walker = wo.Object.Add(new Walker { MoveSpeed = speed, Acceleration = 1.25f * speed * speed });

        /// <summary>
        /// Has the neighbours switch the children of <paramref name="pieces"/>, by their names (see <see cref="TileParts"/>).
        /// </summary>
        public TileParts Decorate(SceneObject pieces, float jointChance = 1)
        {
            var parts = pieces.Add(new TileParts { Tile = wo, JointChance = jointChance });
            parts.Initialize();
            wo.TileParts.Add(parts);
            return parts;
        }
    }

    /// <summary>Lets a sideways blow send the debris on its way, instead of up.</summary>
    public static Breakable Directional(this Breakable breakable, Effect chunks, params ReadOnlySpan<Effect> more)
    {
        var wo = breakable.Object.Require<WorldObject>();
        breakable.LeftBreakParticles = wo.AddDebris("DebrisLeft", [chunks.Aimed(new(-1, 0.6f, -0.5f), 40), .. more]);
        breakable.RightBreakParticles = wo.AddDebris("DebrisRight", [chunks.Aimed(new(1, 0.6f, -0.5f), 40), .. more]);
        return breakable;
    }
}
