namespace Downspire.Content;

/// <summary>The request for a rating, and the thanks for one.</summary>
public static class RatingScreens
{
    private const int Stars = 5;

    public static void Prompt(Scene scene)
    {
        var root = scene.AddScreen();
        root.Dimmer();
        var panel = root.Panel(7.4f, 8.8f, "RateTitle");
        panel.Well(6.3f, 2.2f, y: 2.2f);
        var stars = Enumerable.Range(-Stars / 2, Stars).Select(place => Star(panel, place)).ToList();
        panel.Sparkles(6.4f, 2, y: 2.1f, count: 6);
        panel.Paragraph("RateQuestion", 0, 0.1f, 6, 1.5f);
        var yes = panel.WideButton("RateYes", Icon.Heart, Hue.Green, 0, -1.6f, width: 6.1f);
        var later = panel.WideButton("RateLater", Icon.Clock, Hue.Blue, -1.6f, -3.1f, 2.9f, 1.05f);
        var never = panel.WideButton("RateNever", Icon.Close, Hue.Stone, 1.6f, -3.1f, 2.9f, 1.05f);

        // The buttons come last, so that a player who is still swiping does not answer by accident.
        var intro = root.Intro().Pose(panel, Motions.Open).PopIn(0.6f, yes.Object, later.Object, never.Object);
        foreach (var (index, star) in stars.Index())
        {
            var at = 0.2f + index * 0.08f;
            intro.PopIn(at, star).Sound(root.ScreenSound(Sounds.Pop), at);
        }

        root.Outro().Pose(panel, Motions.Close);
        root.Add(new RateUsView { ZIndex = ZIndexes.RateUs, YesButton = yes, LaterButton = later, NeverButton = never });
    }

    /// <summary>The game goes on under the note, so it blocks nothing.</summary>
    public static void ThankYou(Scene scene)
    {
        var root = scene.AddScreen();
        var note = root.Group("Note", y: 2.7f).Sized(0.85f);
        note.Sunburst(3, y: 0.9f);
        note.Icon(Icon.Heart, 0, 1.15f, 1.7f).Animate(Motions.Sway, realTime: true);
        note.Ribbon("ThankYou", Hue.Pink);
        note.Sparkles(7, 3, y: 0.6f);

        root.Intro(sound: false).Pose(note, Motions.Open).Sound(root.ScreenSound(Sounds.Reward));
        root.Outro(sound: false).Pose(note, Motions.Close);
        root.Add(new ThankYouView { ZIndex = ZIndexes.ThankYou });
    }

    /// <summary>One star of an arch whose middle is place 0.</summary>
    private static SceneObject Star(SceneObject panel, int place)
    {
        var holder = panel.Group("Star", place * 1.17f, 2.35f - place * place * 0.11f).Turned(0, 0, place * -11);
        holder.Icon(Icon.Star, size: 1.42f - Math.Abs(place) * 0.17f).Animate(Motions.Bob, realTime: true, scattered: true);
        return holder;
    }
}
