namespace Downspire;

/// <summary>The sound of the digger's hit or bump, for whatever may be listening.</summary>
public readonly record struct Noise(Vector3 Position);
