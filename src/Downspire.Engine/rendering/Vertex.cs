namespace Downspire.Engine;

/// <summary>A corner of a triangle. <paramref name="Glow"/> is how far it ignores light and shade, from 0 to 1.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0);
