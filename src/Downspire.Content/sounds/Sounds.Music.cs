/*
 * Wraps the arrangements as sounds on the music bus through Piece, which loops them unless loop:
 * false is passed. The store tunes pass their names because the default, the calling member, would
 * call all three StoreMusic.
 */
namespace Downspire.Content;

public static partial class Sounds
{
    /// <summary>The tunes between levels, from the top of the tower to its depths.</summary>
    public static readonly IReadOnlyList<Sound> StoreMusic =
    [
        Piece(MarketStall.Length, -22, MarketStall.Arrange, name: nameof(MarketStall)),
        Piece(LanternWaltz.Length, -22, LanternWaltz.Arrange, name: nameof(LanternWaltz)),
        Piece(CellarBargains.Length, -22, CellarBargains.Arrange, name: nameof(CellarBargains)),
    ];

    public static readonly Sound StoreSting = Piece(1.6f, -23, MarketStall.Sting, loop: false);

    public static readonly Sound GalleryMusic = Piece(Portraits.Length, -23, Portraits.Arrange);

    public static readonly Sound WheelLoop = Piece(Carousel.Length, -23, Carousel.Arrange);

    public static readonly Sound DragonMusic = Piece(DragonsLair.Length, -20, DragonsLair.Arrange);

    /// <summary>
    /// A piece that plays once has no seam to meet, so its length need not be a whole number of
    /// bars.
    /// </summary>
    public static readonly Sound IntroMusic = Piece(PrincessTheme.IntroLength, -21, PrincessTheme.Intro, loop: false);

    public static readonly Sound EndingMusic = Piece(PrincessTheme.EndingLength, -19, PrincessTheme.Ending, loop: false);
}
