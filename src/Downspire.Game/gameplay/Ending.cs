namespace Downspire;

/// <summary>The outro after the final dragon's death, from the cutscene to the hand-over to the lose screen.</summary>
public sealed class Ending : Component
{
    private const float ChickenGoneAt = 100;

    public required Sequence EndingSequence;

    /// <summary>What sinks along with the tower's sections.</summary>
    public List<SceneObject> TowerSinks = [];

    /// <summary>How deep the tower has sunk over time.</summary>
    public required Curve SinkCurve;

    /// <summary>Takes a copy of the character's model, which acts in her place.</summary>
    public required SceneObject CharacterOutro;

    public void DoEnding() => StartRoutine(Play());

    /// <summary>Called by an event of <see cref="EndingSequence"/>.</summary>
    public void SinkTower() => StartRoutine(Sink());

    public void SwapCharacter()
    {
        CharacterOutro.DestroyChildrenNow();
        if (Game.Instance.Digger.Animator?.Object.CloneTemplate() is not { } model)
            return;

        foreach (var part in model.Children.ToArray())
            CharacterOutro.Adopt(part);
    }

    protected override void OnFirstFrame() => CharacterOutro.SetActive(false);

    private static IEnumerable<Wait> LetChickenEscape()
    {
        if (Game.Instance.Chicken is not { IsAlive: true, Broken: false, Walker: { } body, Animator: { } animator } chicken)
            yield break;

        chicken.Enabled = body.Enabled = false;
        animator.SetFloat("velocity", 1);
        animator.SetBool("moving", true);
        animator.SetTrigger("move");
        while (animator.Object.Position.X < ChickenGoneAt)
        {
            animator.Object.Position += Vector3.Right * body.MoveSpeed * Time.Delta;
            yield return Wait.Frame;
        }

        chicken.Object.SetActive(false);
    }

    private static IEnumerable<Wait> Celebrate()
    {
        SaveGame.Instance.WorldLevel = 1;
        SaveGame.Instance.Save();

        var done = false;
        Gui.Views.CharacterFree.ShowAnimated();
        Gui.Views.CharacterFree.PlayButton.Click = () => done = true;
        yield return Wait.Until(() => done);
        SaveGame.Instance.CurrentCharacter = Characters.ChooseNewCharacter();
    }

    private IEnumerable<Wait> Play()
    {
        // Her batted fireball may have struck after she died, and nothing may kill her from here on.
        var digger = Game.Instance.Digger;
        digger.CancelDeath();
        (digger.Invulnerability, digger.Armor) = (true, false);

        SwapCharacter();
        StartRoutine(LetChickenEscape());
        Gui.Views.InGameStatsView.HideAnimated();
        Game.Instance.HideInGameButtons();
        yield return Wait.Frame;

        GameInput.Instance.Enabled = false;
        try
        {
            digger.Object.SetActive(false);
            Game.Instance.ResetFadeTime();
            CharacterOutro.SetActive(true);
            EndingSequence.Play();
            yield return Wait.While(() => EndingSequence.IsPlaying);
            yield return Wait.For(Celebrate());
        }
        finally
        {
            // Also when a restart takes the lair away in mid-outro.
            if (GameInput.HasInstance)
                GameInput.Instance.Enabled = true;
        }

        Gui.Views.CharacterFree.HideAnimated();
        Gui.Views.LoseView.ShowAnimated();
    }

    private IEnumerable<Wait> Sink()
    {
        var sections = World.Instance.Sections.OfType<TileMap>().Where(section => section.IsAlive).ToList();
        sections.ForEach(section => section.DontDestroy = true);
        var sinking = TowerSinks.Concat(sections.Select(section => section.Object).Where(section => !Object.IsWithin(section)))
            .ToList();

        var start = Time.Now;
        var depth = SinkCurve.Evaluate(0);
        while (Time.Since(start) < SinkCurve.Length)
        {
            yield return Wait.Frame;
            var newDepth = SinkCurve.Evaluate(Time.Since(start));
            foreach (var part in sinking)
                part.Position += Vector3.Down * (newDepth - depth);
            depth = newDepth;
        }

        foreach (var content in sinking.SelectMany(part => part.Children).ToList())
            content.SetActive(false);
    }
}
