/*
 * Builds the missions card, a second card for the next set on the same spot, and the crest with
 * the player's rank. Two sequences can finish the showing: ShowButton just brings in the button,
 * while MissionsChange stamps the new rank, swaps the cards and then brings in the button itself.
 * The intro resets what MissionsChange altered, so the screen can be shown again. LoseMissionsView
 * gets the references to all this.
 */
namespace Downspire.Content;

/// <summary>The missions after a run: a card that is ticked off, and swapped for the next when it is done.</summary>
public static class MissionResultsScreen
{
    private const float CardHeight = -1.2f;
    /// <summary>
    /// When the new rank hits the crest. Steps that must start before the hit are given as this
    /// time less 0.18, the moment in Stamp at which the badge lands.
    /// </summary>
    private const float Stamped = 0.55f;
    /// <summary>
    /// When the next card starts to come in. The old one starts to leave 0.2 s earlier, at 1.3 s,
    /// and the button follows 0.2 s later, at 1.7 s.
    /// </summary>
    private const float Swapped = 1.5f;

    /// <summary>
    /// Falls from three times its size, is squashed to 0.88 on landing at 0.18 s and settles by 0.4
    /// s. If the landing key moves, the 0.18 in MissionsChange must move with it.
    /// </summary>
    private static readonly AnimationClip Stamp = new AnimationClip(nameof(Stamp), 0.4f)
        .Scale(AnimationClip.Self, (0, 3), (0.18f, 0.88f, Ease.In), (0.4f, 1, Ease.Overshoot))
        .TurnZ(AnimationClip.Self, (0, 35), (0.18f, 0, Ease.In))
        .Fade(AnimationClip.Self, (0, 0), (0.08f, 1));

    public static void Build(Scene scene)
    {
        var root = scene.AddScreen();
        root.Backdrop(Hue.Blue);
        // Large enough to reach past the window's edges, so a touch anywhere outside the other
        // controls counts.
        var hurry = root.TouchArea("Hurry", 80, 80);

        var crest = root.Group("Crest", 0, 3.55f);
        crest.Sunburst(3.8f);
        var standing = crest.Group("Standing");
        standing.Icon(Icon.Trophy, size: 2.8f).Animate(Motions.Sway, realTime: true);
        var rank = standing.Badge("x2", Hue.Gold, 1.35f, -0.85f, 1.4f);
        var promotion = crest.Group("Promotion", 0, 0.25f);
        var newRank = promotion.Badge("x2", Hue.Gold, size: 2.9f);
        promotion.Glass(5, 0.7f, 0, -1.6f).Label("MissionsMultiplier", 0, 0.01f, 4.5f, Sizes.BodyText, Theme.Accent);

        var cards = root.Group("Cards", 0, CardHeight);
        // Both cards sit at the origin of one group, so the outro can close them with a single
        // pose whichever is showing.
        var (current, rows) = AddCard(cards, "MissionsTitle", Hue.Pink);
        var (next, nextRows) = AddCard(cards, "MissionsNew", Hue.Green);
        // Lies over the next card's rows, so it is meant to be shown in their place and not with
        // them.
        var allComplete = next.Group("AllComplete", 0, -0.3f);
        allComplete.Icon(Icon.Crown, -2.5f, 0, 1.7f);
        allComplete.Paragraph("MissionsAllComplete", 0.95f, 0, 4.8f, 2.2f);

        var button = root.Group("Foot", 0, -4.7f).WideButton("MissionsNext", Icon.Next, Hue.Green, 0, 0);
        var confetti = root.Group("Party", 0, 3).AddEffect("Confetti", Vector3.Zero,
            Effects.Confetti.Aimed(Vector3.Up, 110).Scaled(1.4f).OnScreen(), Effects.Stars.Scaled(2.6f).OnScreen());

        // The intro also undoes the last showing's swap.
        root.Intro().Hide(next).Hide(promotion).Show(standing).SlideIn(current, 0, -1.5f).PopIn(0.1f, crest);
        root.Outro().PopOut(0, crest, button.Object).Pose(cards, Motions.Close);
        Sequence.On(root, "ShowButton", realTime: true).PopIn(0, button.Object).Sound(root.ScreenSound(Sounds.Pop));
        // The text is set at 0 s, before the badge appears at 0.55 - 0.18 = 0.37 s. It is read
        // from the save at that moment, so the level must already have been raised when the
        // sequence starts. The old rank is hidden only as the new one lands on it.
        Sequence.On(root, "MissionsChange", realTime: true)
            .Call(newRank, static text => text.Text = $"x{SaveGame.Instance.MissionLevel}")
            .Show(promotion, Stamped - 0.18f)
            .Pose(promotion, Stamp, Stamped - 0.18f)
            .Hide(standing, Stamped)
            .Particles(confetti, Stamped)
            .Sound(root.ScreenSound(Sounds.MissionSetComplete), Stamped)
            .SlideOut(current, -9, 0, Swapped - 0.2f)
            .Show(next, Swapped)
            .SlideIn(next, 9, 0, Swapped)
            .Sound(root.ScreenSound(Sounds.Whoosh), Swapped)
            .PopIn(Swapped + 0.2f, button.Object);

        root.Add(new LoseMissionsView
        {
            ZIndex = ZIndexes.LoseMissions,
            RankContainer = rank.Object.Parent!,
            RankText = rank,
            BackButton = hurry,
            NextButton = button,
            MaxFontSize = MissionListScreens.LineFontSize,
            MissionContainer = rows,
            NextMissionContainer = nextRows,
            AllCompleteMessage = allComplete,
            CompleteClip = [.. Sounds.MissionChimes.Select(root.ScreenSound)],
        });
    }

    private static (SceneObject Card, SceneObject[] Rows) AddCard(SceneObject parent, string title, Hue ribbon)
    {
        var card = parent.Panel(8.3f, 4.7f, title, ribbon: ribbon);
        // The collection is filled at once, so every row exists before the view receives the
        // array.
        return (card, [.. Enumerable.Range(0, MissionManager.MissionsPerSet).Select(Row)]);

        // Rows start at 0.75 and step down by 1.05, giving 0.75, -0.3 and -1.35. A fourth would be
        // centred at -2.4, below the card's edge at -4.7 / 2 = -2.35, so a larger set needs a
        // taller card or a smaller step.
        SceneObject Row(int index) => card.Well(7.4f, 0.86f, 0, 0.75f - index * 1.05f).Group("Row");
    }
}
