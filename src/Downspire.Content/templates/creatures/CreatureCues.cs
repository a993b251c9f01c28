namespace Downspire.Content;

/// <summary>Sits beside a creature's animator: does what its clips call for, and shows what blows have done to it.</summary>
internal sealed class CreatureCues : Component
{
    public required WorldObject Creature;
    public AudioSource? CallAudio, ChargeAudio, ArmourAudio;
    public ParticleSystem? Puffs, ArmourShards;

    /// <summary>Is knocked off by the first blow.</summary>
    public SceneObject? Armour;

    /// <summary>The warning sign, which stays upright while a spider turns over.</summary>
    public SceneObject? Sign;

    public void Call() => CallAudio?.Play();

    public void Brace()
    {
        Call();
        Puffs?.Play();
    }

    public void Charge()
    {
        ChargeAudio?.Play();
        Puffs?.Play();
    }

    /// <summary>A bird in flight no longer stands in anyone's way.</summary>
    public void TakeOff()
    {
        Puffs?.Play();
        Creature.RemoveCoord();
        Creature.DisableWithComponents();
    }

    public void Vanish() => Creature.Object.SetActive(false);

    protected override void OnFrame()
    {
        if (Sign is { Active: true })
            Sign.Rotation = Quaternion.Identity;

        if (Armour is { Active: true } && Creature is Enemy { FallingBack: true })
        {
            Armour.SetActive(false);
            ArmourShards?.Play();
            ArmourAudio?.Play();
        }

        if (!Creature.Broken)
            return;

        Object.Find(CreatureRig.Dazed)!.SetActive(true);
        Enabled = false;
    }
}
