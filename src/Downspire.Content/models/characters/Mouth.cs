namespace Downspire.Content;

/// <summary>How a character smiles.</summary>
public enum Mouth
{
    Smile,
    Grin,
    Smirk,
    Muzzle,
    Fangs,
    Buckteeth,
    Rosebud,
    Cheeky,
}
