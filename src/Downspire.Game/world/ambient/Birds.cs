/*
 * Runs one routine that picks a flight every 1.5 seconds, starts it at a new height if it is idle
 * and it is day, and then puts away those that have ended. Without animations the routine ends at
 * once.
 */
namespace Downspire;

/// <summary>Sends flocks across the sky by day, near the height of the camera.</summary>
public sealed class Birds : Component
{
    private const float Interval = 1.5f;
    private const float Spread = 10;

    /// <summary>One for each flight.</summary>
    public Animation[] Animations = [];

    protected override void OnFirstFrame() => StartRoutine(Fly());

    private IEnumerable<Wait> Fly()
    {
        while (Animations.Length > 0)
        {
            var flight = Chance.Pick(Animations);
            // A pick that is still flying keeps its height, and this round sends nobody.
            if (!flight.IsPlaying && Game.Instance.CurrentCustomizer.IsDay)
            {
                var height = Game.Instance.GameCamera.Object.Position.Y + Chance.Range(-Spread, Spread);
                flight.Object.Position = flight.Object.Position with { Y = height };
                flight.Object.SetActive(true);
                flight.Play();
            }

            // Done by night too, so that flights begun by day finish first.
            foreach (var other in Animations)
            {
                if (!other.IsPlaying)
                    other.Object.SetActive(false);
            }

            yield return Wait.Seconds(Interval);
        }
    }
}
