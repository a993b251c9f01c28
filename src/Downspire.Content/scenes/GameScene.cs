/*
 * Assembles the lasting objects: camera, atmosphere, the Game component with its references,
 * world, pool, services, soundtrack and screens. The camera comes first because the atmosphere
 * needs it, and Game then takes the results of both.
 */
using Downspire.Achievements;

namespace Downspire.Content;

/// <summary>The scene that stays for as long as the game runs. Characters, dragons and screens are loaded beside it.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        var camera = CameraRig.AddTo(scene);
        var (customizer, lights) = Atmosphere.AddTo(scene, camera.Camera);

        // The rewards are copied in the order of Tower.Levels, one for each level, so reordering
        // the levels reorders this list too.
        scene.Add("Game").Add(new Game
        {
            GameCamera = camera,
            ChickenPrefab = Creatures.Chicken,
            AudioMixer = GameMixer.Instance,
            CurrentCustomizer = customizer,
            LightsPostProcessor = lights,
            ObjectOnFireParticles = BombTemplate.Burning(),
            Items = RunItems.All(),
            yinshiList = [.. Tower.Levels.Select(level => level.Reward)],
        });
        scene.Add("World").Add(Tower.CreateWorld());

        var pool = scene.Add("Pool");
        // Pooled objects get a hidden joint of their own, apart from the object that carries the
        // Pool.
        pool.Add(new Pool { PooledObjects = pool.Joint("PooledObjects").Hidden() });

        var services = scene.Add("Services");
        services.Add<FirebaseInit>();
        services.Add<WorldEvents>();
        services.Add<GameInput>();
        services.Add<MissionManager>();
        services.Add<AchievementManager>();
        services.Add<LocalNotifications>();
        services.Add<GiftManager>();

        Soundtrack.AddTo(scene);
        GuiContent.AddTo(scene);
    }
}
