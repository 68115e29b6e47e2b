/*
 * Takes a quick match from its start through menus, skill cards, a fight and a kill streak,
 * forcing each state instead of waiting for it to come up. The player and hero fetched at the
 * start serve until the second StartBattle, which replaces that battle with an arcade one for the
 * stages panel.
 */
namespace Skarn.Playtest;

/// <summary>Every state of the battle screen.</summary>
public sealed class HudStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        var state = game.StartBattle(ECombatMode.QUICK_MATCH, scene: "DefaultCombat").CState;
        var (player, hero) = (state.Player!, state.GetPlayerHero()!);
        // Plenty of health, so that the hero lasts through the fighting below.
        hero.Health.Restore(9000, 9000);
        tour.Capture("start", 1.5f);

        game.Tap("EmojiButton");
        tour.Capture("emojis");
        game.Tap("EmojiCool");
        game.Tap("MenuButton");
        tour.Capture("menu");
        game.Tap("Close");

        // Enough experience for several levels at once, which leaves several skill choices
        // waiting.
        player.AddXP(hero.Levels.Config.Levels[5].Required, default);
        tour.Capture("cards-spinning", 0.45f);
        tour.Capture("cards", 1.2f);
        // Each tap spends one choice, and the wait lets the next cards come up.
        while (player.UnselectedSkills > 0)
        {
            game.Tap("Card0");
            game.Wait(1f);
        }

        string[] skills = ["S_INVULNERABILITY", "S_SHOT_FIRE", "S_MINES", "S_DASH"];
        // Skips skills that the cards above have already given.
        foreach (var uid in skills.Where(uid => !player.HasActiveSkill(uid)))
        {
            player.ApplySkill(uid);
        }

        game.Wait(1f);
        game.Tap("AutoFire");
        game.FightUntil(() => player.GetNearestEnemy() is { Health.Percent: < 0.9f } rival
            && Vector3.Distance(rival.Transform.Position, hero.Transform.Position) < 7f);
        game.SetKey(Key.Space, true);
        tour.Capture("fight", 0.9f);
        game.SetKey(Key.Space, false);

        foreach (var rival in state.GetLiveHeroes().Where(pawn => !pawn.IsPlayer).Take(3))
        {
            // Takes exactly the health that is left and credits the player, so three kills land
            // together as a streak.
            rival.Health.DeltaHP(-rival.Health.HP, FCombatPlayer.PlayerUID);
        }

        tour.Capture("streak", 0.4f);

        game.Wait(2f);
        game.Battle.CombatUI.DangerZoneAlert.SetActive(true);
        tour.Capture("danger", 0.3f);

        game.StartBattle(ECombatMode.ARCADE);
        SkarnGameInstance.CurrentUser!.ArcadeProgress.CombatIndex = 2;
        Scenes.Find<StageUnlockedPanel>(includeInactive: true)!.Init();
        tour.Capture("stages", 0.9f);
    }
}
