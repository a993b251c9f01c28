namespace Downspire.Engine;

/// <summary>The runtime's shared <see cref="RandomGenerator"/>.</summary>
public static class Chance
{
    private static RandomGenerator Shared => Runtime.Current.Random;

    /// <inheritdoc cref="RandomGenerator.State"/>
    public static ulong State
    {
        get => Shared.State;
        set => Shared.State = value;
    }

    public static void Seed(int seed) => Shared.State = unchecked((ulong)seed);

    /// <inheritdoc cref="RandomGenerator.Value"/>
    public static float Value() => Shared.Value();

    /// <inheritdoc cref="RandomGenerator.Range(float, float)"/>
    public static float Range(float min, float max) => Shared.Range(min, max);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);

    public static Vector3 UnitVector() => Shared.UnitVector();

    /// <summary>A generator of its own, which re-seeding the shared one does not touch. Differs from launch to launch.</summary>
    public static RandomGenerator NewGenerator() => new((Clock.Now.Ticks << 20) ^ Runtime.Current.NextId());

    /// <summary>A random (version 4) UUID.</summary>
    public static Guid NewGuid()
    {
        var generator = NewGenerator();
        Span<byte> bytes = stackalloc byte[16];
        BitConverter.TryWriteBytes(bytes, generator.Next());
        BitConverter.TryWriteBytes(bytes[8..], generator.Next());
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
