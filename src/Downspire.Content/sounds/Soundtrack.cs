namespace Downspire.Content;

/// <summary>The music between levels and the ambience inside them.</summary>
public static class Soundtrack
{
    public static void AddTo(Scene scene)
    {
        // Each of these suits any hour, since the clip is drawn without a look at the sky.
        Sound[] distant =
            [Sounds.WindHowl, Sounds.Drip, Sounds.Creak, Sounds.FarBell, Sounds.Trickle, Sounds.Crow, Sounds.Owl, Sounds.Thunder];

        var root = scene.Add("Music");
        root.Add(new Music
        {
            StoreMusic = [.. Sounds.StoreMusic.Select(track => root.AddSound(track))],
            StoreMusicOut = root.AddSound(Sounds.StoreSting),
            AmbientDay = root.AddSound(Sounds.DayAmbience),
            AmbientNight = root.AddSound(Sounds.NightAmbience),
            AmbientClips = [.. distant.Select(clip => root.AddSound(clip))],
        });
    }
}
