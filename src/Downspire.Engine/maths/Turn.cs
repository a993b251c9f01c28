namespace Downspire.Engine;

/// <summary>Rotations in degrees. A positive turn about z is anticlockwise to the viewer; in a * b, b turns first.</summary>
public static class Turn
{
    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    /// <summary>A turn about z, then x, then y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="Euler(Vector3)"/>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The turn within the screen's plane that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(to.Y, to.X) - MathF.Atan2(from.Y, from.X));
}
