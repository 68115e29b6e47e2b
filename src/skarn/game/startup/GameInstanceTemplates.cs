/*
 * Builds the scene object that carries the player, the long-lived services and the
 * SkarnGameInstance that ties them together. Each As call puts the new component in a local, so a
 * part must come before whatever refers to it: the audio sources before Audio, Gacha before
 * LootBoxController, SkarnGameInstance last. Their BeginPlay and Init calls are left to
 * SkarnGameInstance.StartUp.
 */
namespace Skarn;

public static class GameInstanceTemplates
{
    /// <summary>The one object that outlives every scene.</summary>
    public static SceneObject GameInstance() => new("GameInstance")
    {
        new AudioSource().As(out var effects),
        new AudioSource { Loop = true }.As(out var music),
        new Gacha().As(out var gacha),
        new Locale().As(out var locale),
        new SkarnNotifications().As(out var notifications),
        new Audio { SFXSource = effects, MusicSource = music }.As(out var audio),
        new SkarnUtils().As(out var utils),
        new ACloudService().As(out var cloud),
        new LootBoxController { Data = ConfigAssets.Current.Boxes, GACHA = gacha }.As(out var boxes),
        new User().As(out var user),
        new EvoTaskMaster { AllTasks = ConfigAssets.Current.Tasks }.As(out var tasks),
        new SkarnGameInstance
        {
            Locale = locale,
            GameNotificationsManager = notifications,
            AudioManager = audio,
            SkarnUtils = utils,
            CService = cloud,
            LBController = boxes,
            Usr = user,
            TMaster = tasks,
        },
    };
}
