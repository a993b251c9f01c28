/*
 * Lays out the interface kit on plain sheets, to be checked by eye without a game. Sheet opens a
 * bare app with the game's content, adds a camera, lets the given method fill an empty object and
 * takes the picture. Icons fills it with a labelled grid of the whole enum, so a new icon appears
 * there by itself, and Pieces with panels, counters and effects at fixed places.
 */
using Downspire.Content;
using Downspire.Desktop;

namespace Downspire.Playtest;

internal sealed class KitShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("kit-icons", studio => Sheet(studio, Icons)), new("kit-pieces", studio => Sheet(studio, Pieces))];

    private static Picture Sheet(Studio studio, Action<SceneObject> fill)
    {
        using var app = new HeadlessApp(GameContent.Catalog(), studio.Launch);
        Display.Resize(1280, 960);
        Scenes.Main.Add("Camera").Joint("Eye", z: -20).Add(new Camera { OrthographicSize = 6, Background = Color.Hex(0x6A7FD0) });
        var sheet = new SceneObject("Sheet");
        fill(sheet);
        // The sheet joins the scene only when it is full, so its parts enter together.
        Scenes.Main.Add(sheet);
        app.Seconds(0.4f);
        return studio.Snap();
    }

    private static void Icons(SceneObject sheet)
    {
        foreach (var (index, icon) in Enum.GetValues<Icon>().Index())
        {
            // Eight to a row, with the integer division giving the row: index 9 is column 1 of row
            // 1, at x = 1.95 - 6.8 = -4.85 and y = 4.9 - 2.3 = 2.6.
            var cell = sheet.Group("Cell", index % 8 * 1.95f - 6.8f, 4.9f - index / 8 * 2.3f);
            cell.Icon(icon, size: 1.4f);
            cell.Readout(icon.ToString(), 0, -1.1f, 1.8f, Sizes.SmallText);
        }
    }

    private static void Pieces(SceneObject sheet)
    {
        var panel = sheet.Panel(7.4f, 6, "SettingsTitle", -3.6f, 2);
        panel.Well(6.2f, 1.9f, y: 0.9f).Paragraph("ResetQuestion", 0, 0, 5.8f, 1.6f);
        // The text is set directly and not through a key. It mixes several scripts and a bold tag
        // in one paragraph, so a missing glyph or a bad line break shows up here.
        panel.Paragraph(null, 0, -1.3f, 6, 2).Text = "Съешь ещё этих булок. Şu <b>yağız</b> şoföre güvenin. 请输入正确的名字 ひらがな 한글";
        sheet.Sunburst(3, 4.5f, 2.8f);
        sheet.Sparkles(5, 4, 4.5f, 2.8f);
        sheet.Readout("12 840", 4.5f, 2.8f, 6, Sizes.HugeText, Theme.Accent);
        sheet.Readout("认证成功 Привет", 4.5f, 0.5f, 6);
        sheet.Counter(Icon.Firefly, -6, -2).Text = "1250";
        sheet.Counter(Icon.Gem, -3, -2).Text = "9999999";
        sheet.Badge("x3", Hue.Red, -0.5f, -2);
        sheet.Bubble(3, 1.1f, new Vector2(-0.7f, -0.95f), 2.5f, -1.7f).Paragraph("RateYes", 0, 0.03f, 2.6f, 0.8f);
    }
}
