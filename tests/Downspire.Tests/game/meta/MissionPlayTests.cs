using static Downspire.Tests.TrapPlay;

namespace Downspire.Tests;

/// <summary>Every kind of mission that a set asks for, won by real input on the real templates.</summary>
public class MissionPlayTests
{
    /// <summary>A row that the roaming dragon can perch beside, with a pigeon in the way of its fire.</summary>
    private const string Perch = "..#....#../.|g..@X.|./.##===###./.#.....#../.########.";

    /// <summary>
    /// The kind, a set that asks for it, the drawing, and the play. L, R, U and D are presses and B drops a bomb; w waits
    /// for a warning beside or above her, a comma for a reaction time, F for the roaming dragon to draw breath, f until she
    /// drops towards an enemy, and a full stop for half a second. Before the play, b gives her a bomb, h hard boots and c
    /// the chicken, as the shop would.
    /// </summary>
    public static TheoryData<MissionType, int, string, string> Feats => new()
    {
        { MissionType.BreakFloor, 1, "#@#/#=#/###", "D" },
        { MissionType.KillEnemy, 1, "#@#/#=#/#p#/###", "D" },
        { MissionType.PassLevel, 1, "#@#/#=#", "D" },
        { MissionType.HitBackFireball, 2, "#>...@#/#######", "w,L" },
        { MissionType.BreakFireballCube, 2, "#@{#/####", "R" },
        { MissionType.BreakWheelbarrows, 3, "#@C#/####", "R" },
        { MissionType.StepOnEnemy, 3, "#@#/#=#/#p#/###", "D" },
        { MissionType.KillAllEnemiesInLevel, 3, "#@#/#=#/#p#/#=#", "D.D" },
        { MissionType.KillEnemiesWithBombs, 4, "#@..p#/######", "bB" },
        { MissionType.KillFirefly, 4, "#@o#/####", "R" },
        { MissionType.PassLevelNoCoins, 4, "#@#/#=#", "D" },
        { MissionType.Pacifist, 5, "#@#/#=#", "D" },
        { MissionType.RunOverEnemy, 6, "#@C.p#/######", "R" },
        { MissionType.HitFallingWildPig, 7, "#@.....#/#=######/#.....w#/#.######/#.######/#.######/########", "DwU" },
        { MissionType.ChickenPassLevel, 7, "#@..#/#=###", "cD" },
        { MissionType.ScarePidgeon, 8, "#@+gg#/######", "R" },
        { MissionType.HitBackThwomp, 8, "[....@#/#######", "w,L" },
        { MissionType.KillWhileFalling, 8, "#@#/#=#/#.#/#c#/###", "DfD" },
        { MissionType.BreakSpikeFromAbove, 9, "#@.#/##^#/####", "hR" },
        { MissionType.KillFromBelow, 9, "#@.....#/#=######/#.....w#/#.######/#.######/#.######/########", "DwU" },
        { MissionType.MakeTwoCombo, 10, "#@C.ww#/#######", "R" },
        { MissionType.BreakCrabFromAbove, 11, "#@#/#=#/#.#/#c#/###", "DfD" },
        { MissionType.MakeThreeCombo, 16, "#@C.wwd#/########", "R" },
        { MissionType.BreakSpike, 18, "#@^.#/#####", "R" },
        { MissionType.NearMissDragonFire, 5, Perch, "RF..D" },
        { MissionType.DragonKillPigeon, 12, Perch, "RF..D" },
    };

    [Theory]
    [MemberData(nameof(Feats))]
    public void A_mission_is_won_by_doing_what_it_says(MissionType type, int set, string rows, string play)
    {
        // The dragon would spoil the rest.
        var launch = new Launch { DragonAttacks = play.Contains('F') };
        using var game = Arena.Of(launch, save => save.MissionLevel = set, rows.Split('/'));
        foreach (var step in play)
            Play(game, step);
        game.Watch(seconds: 2);

        Assert.False(game.Digger.IsDead);
        Assert.InRange(Progress(type), 1, int.MaxValue);
    }

    [Fact]
    public void The_gift_knocked_off_its_floor_in_the_attic_crushes_the_boar_below()
    {
        using var game = GameApp.AtLevel(prepare: save => save.MissionLevel = 13);

        // None waits on the first day; one has come a day later.
        game.Pause(TimeSpan.FromDays(1.01)).Seconds(0.2f);
        var (gift, boar) = (game.Find<GiftCube>(), game.Find<EnemyFollow>());

        // Down through the roof to the attic floor, along it, down beside the gift, and a blow at the floor under it.
        foreach (var swipe in (ReadOnlySpan<Vector2>)[-Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX])
        {
            game.Swipe(swipe).Seconds(0.1f);
            game.Watch(() => game.Digger.Walker is { IsGrounded: true, Moving: false } && !game.Digger.IsDead);
            game.Watch(seconds: 0.5f);
        }

        game.Watch(() => boar.Broken, seconds: 3);
        Assert.Equal((false, 1), (gift.Broken, Progress(MissionType.KillEnemyWithGiftBox)));
    }

    private static void Play(Arena game, char step)
    {
        var digger = game.Digger;
        switch (step)
        {
            case 'b':
                digger.Bombs = 1;
                break;
            case 'h':
                digger.HardBoots = true;
                break;
            case 'c':
                game.Game.ActivateChicken();
                game.Watch(seconds: 1);
                break;
            case 'F':
                var dragon = game.Find<Dragon>();
                game.Watch(() => dragon.Animator!.StateName.StartsWith("Breathe", StringComparison.Ordinal), seconds: 15);
                break;
            case 'w':
                game.Watch(() => IsWarned(digger));
                break;
            case ',':
                game.Seconds(Reaction);
                break;
            case 'f':
                game.Watch(() => digger.Neighbour(Vector3.Down) is Enemy);
                break;
            case '.':
                game.Watch(seconds: 0.5f);
                break;
            default:
                game.Press(step switch { 'L' => Key.Left, 'R' => Key.Right, 'U' => Key.Up, 'D' => Key.Down, _ => Key.Enter });
                break;
        }
    }

    // A shot or a piston's head beside her, or a wild pig dropping onto her.
    private static bool IsWarned(Digger digger) =>
        digger.Neighbour(Vector3.Left) is Fireball or Thwomp || digger.Neighbour(Vector3.Right) is Fireball or Thwomp
        || digger.Neighbour(Vector3.Up) is EnemyFollow;
}
