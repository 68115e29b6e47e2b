namespace Skarn.Playtest;

/// <summary>What a player has after a battle and the errands that follow it.</summary>
/// <param name="Forms">How far the creature can evolve in battle: 3 at the start, 5 with its legendary form.</param>
/// <param name="Chapters">Arcade chapters finished, over all rounds of the campaign.</param>
public sealed record Standing(
    BattleReport Battle, int Upgrades, int Forms, int Chapters, int Rating, int Gold, int Gems, bool HasAllModes)
{
    public static Standing Now(Career career, BattleReport battle)
    {
        var (config, user) = (ConfigAssets.Current, SkarnGameInstance.CurrentUser!);
        var arcade = user.ArcadeProgress;
        return new Standing(
            battle,
            career.Errands.GetValueOrDefault("upgrades"),
            config.Forms.AllForms.Count(form => Evolution.UserCanEvolve(Evolution.ActiveBranch, form)),
            arcade.DifficultyIndex * config.Arcade.DefaultArcade.Chapters.Count + arcade.ChapterIndex,
            user.Inv.AmountOf(Constants.Inv.Rating),
            user.Inv.AmountOf(Constants.Inv.Soft),
            user.Inv.AmountOf(Constants.Inv.Hard),
            ModeUnlocks.Battles >= config.Rules.GameModesBattlesReq.Max());
    }
}
