/*
 * Looks up each layer's index by name on every read, and shifts 1 by it to form the mask, so that
 * index 3 gives mask 8.
 */
namespace Downspire;

/// <summary>The layers that the rules know by name.</summary>
public static class Layer
{
    public static int Digger => Layers.IndexOf("Digger");
    public static int Cube => Layers.IndexOf("Cube");
    public static int Enemy => Layers.IndexOf("Enemy");
    public static int Coin => Layers.IndexOf("Coin");
    public static int Lights => Layers.IndexOf("Lights");

    public static int DiggerMask => 1 << Digger;
    public static int CubeMask => 1 << Cube;
    public static int EnemyMask => 1 << Enemy;
    public static int CoinMask => 1 << Coin;
}
