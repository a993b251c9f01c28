namespace Downspire;

/// <summary>The price of one character: premium currency, or a number of rewarded videos.</summary>
public sealed record Figure(string figureName, int yingshiNum, int videoNum)
{
    private const int LastOfFirstTier = 10;
    private const int LastOfSecondTier = 25;

    /// <summary>0 for a price in currency, 1 for a price in videos.</summary>
    public int figureType => videoNum > 0 ? 1 : 0;

    public bool CostsVideos => figureType == 1;

    /// <summary>What is left to pay after a video.</summary>
    public int HalfPrice => yingshiNum / 2;

    /// <summary>The price of the character at a position of the catalogue, from 1 on.</summary>
    public static Figure At(int position, string name) => position switch
    {
        <= LastOfFirstTier => new(name, yingshiNum: 2000, videoNum: 0),
        <= LastOfSecondTier => new(name, yingshiNum: 3000, videoNum: 0),
        _ => new(name, yingshiNum: 0, videoNum: 5),
    };

    public void Print() =>
        Log.Info($"figueType:{figureType}  figureName:{figureName}  yingshiNum:{yingshiNum}  videoNum:{videoNum}");
}
