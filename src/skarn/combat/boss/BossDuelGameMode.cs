/*
 * Runs a duel in three steps. CombatPostInit sets the levels, enlarges the boss, leaves it
 * inactive and starts the opening flight; ActivateBoss, called by BossTriggerPoint, wakes it and
 * changes the view; EndPlay unsubscribes and returns to the main camera. Beside this, the skill
 * pad makes an offer through SupplyPointInfoPanel, which can be accepted once. CState supplies
 * both fighters, the boss under BossUID.
 */
namespace Skarn;

/// <summary>One giant rival, which sleeps until the player walks up to it.</summary>
public partial class BossDuelGameMode : CombatGameMode
{
    public const int BossUID = 1;

    private const int StartingLevel = 10;
    private const int SkillsOnOffer = 5;
    private const int SkillsPrice = 25;
    private const float LeashLength = 35f;

    public float BossScaleCoef = 5f;
    public FEffect? SkillsEffect;

    private SupplyPointTriggerEnter? SkillsPointTrigger;
    private bool bSelected;

    public override ECombatMode Mode => ECombatMode.BOSS_DUEL;

    /// <summary>Mostly the harm done to the boss; each paid revive costs some of the rest.</summary>
    public override float CalculatePerfomance(CombatPlayerStatistics Stats, int MaxPlayers) =>
        (1f - (CState.GetHero(BossUID)?.Health.Percent ?? 0f)) * 0.9f + 0.1f / (Stats.Revives + 1);

    public void ActivateBoss()
    {
        if (CState.GetController(BossUID) is AIController { BTree: { } temper } boss)
        {
            boss.bActive = true;
            temper.CriticalHPPercent = 0f;
            // The limit is a squared distance, so 35 units are stored as 1225.
            temper.MaxSqrDistanceToPlayer = LeashLength * LeashLength;
            temper.BerserkChance = 1f;
        }

        // Asleep it stands in the middle, where it fits; awake it follows the player up to the wall.
        if (CState.GetHero(BossUID) is { } giant && Assets.Catalog.Find<FieldLayout>(Env.SceneObject.Name) is { } field)
        {
            // Gate stays null if the field has no such marker, and StaysOnField then holds the
            // boss inside the border wherever its prey goes.
            giant.SceneObject.Add(new StaysOnField
            {
                Pawn = giant,
                Border = field.Border,
                Field = Env.Transform,
                Gate = field.Markers.TryGetValue("Trigger", out var gate) ? gate.At : null,
                Prey = CState.GetPlayerHero()?.Transform,
            });
        }

        ShowDuelView();
    }

    public void SkillsPointTrigger_EventOnZoneEnter(SupplyPointTriggerEnter.EPointType PType, CombatPawn CombatPawn)
    {
        // Only a successful close sets bSelected, so a player who declines can walk onto the pad
        // again and get the same offer.
        if (!bSelected)
        {
            var price = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, SkillsPrice);
            Scenes.Find<SupplyPointInfoPanel>(includeInactive: true)?.ShowSkills(
                SkillsOnOffer, OnPanelClosed, price, true);
        }
    }

    public void OnPanelClosed(bool bSuccess, bool bHeal)
    {
        if (bSuccess)
        {
            CState.Player?.ApplyEffect(SkillsEffect);
            bSelected = true;
            SkillsPointTrigger?.SceneObject.SetActive(false);
        }
    }

    protected override bool IsReviveAvailable() => true;

    protected override void CombatPreInit()
    {
        // The targets are copied after the base step, so that whatever it assigns to the main
        // camera carries over to the duel's.
        base.CombatPreInit();
        (BossDuelCam.LookAt, BossDuelCam.Follow) = (CInit.MainVCam.LookAt, CInit.MainVCam.Follow);
    }

    protected override void CombatPostInit()
    {
        base.CombatPostInit();
        if (CState.GetPlayerHero() is not { } player || CState.GetHero(BossUID) is not { } boss)
        {
            return;
        }

        // Only a duel without the arcade helper lifts the player to StartingLevel; with it, the
        // player keeps the level they arrive with.
        if (Get<ArcadeCombatHelper>() == null)
        {
            player.Controller!.SetLevel(StartingLevel, true);
            player.Levels.ReportProgress(0);
        }

        var range = CSettings.AI.AICombatLevelCoef;
        // Has to follow the player's own SetLevel, since it scales the player's current level:
        // level 10 and a draw of 1.2 give a boss of level 12.
        boss.Controller!.SetLevel(Maths.RoundToInt(Rng.Range(range.X, range.Y) * player.Levels.CurrentLevel), true);
        boss.Controller.bActive = false;
        SubsToTriggerPoint(true);
        AdjustBossScale(boss);
        BossDuelCam.Get<DuelFraming>()?.Boss = boss.Transform;
        // Turns the boss towards the player by the angle from the Y axis to the line between them;
        // a player straight along positive Y gives zero.
        boss.Transform.Rotation = Rotations.AboutZ(
            Maths.SignedAngle(Vector2.UnitY, (player.Transform.Position - boss.Transform.Position).XY()));
        boss.PawnUI?.ShowAsBoss();
        EnableBossCinematic();
    }

    protected override void EndPlay(CombatResult CResult)
    {
        base.EndPlay(CResult);
        SubsToTriggerPoint(false);
        SwitchView(BossDuelCam, CInit.MainVCam);
    }

    private void AdjustBossScale(CombatPawn BossHero)
    {
        // Levelling has just started a punch, which would end by putting the old scale back.
        BossHero.Transform.KillTweens(complete: true);
        // Multiplies the present scale, so a second call would enlarge the boss again: 1.2 becomes
        // 6, then 30. The agent's radius is worked out from BaseRadius and the new scale, to match
        // the larger body.
        var scale = BossHero.Transform.LocalScale.X * BossScaleCoef;
        if (BossHero.AIAgent is { } agent)
        {
            agent.NMAgent.Radius = scale * agent.BaseRadius;
        }

        BossHero.Transform.LocalScale = new Vector3(scale);
    }

    private void SubsToTriggerPoint(bool bSubs)
    {
        // Unsubscribing comes first in either case, so that repeated calls with true never leave
        // the handler attached twice to one trigger.
        SkillsPointTrigger?.EventOnZoneEnter -= SkillsPointTrigger_EventOnZoneEnter;
        if (!bSubs)
        {
            return;
        }

        SkillsPointTrigger = Scenes.Find<SupplyPointTriggerEnter>();
        SkillsPointTrigger?.EventOnZoneEnter += SkillsPointTrigger_EventOnZoneEnter;
        if (SkillsPointTrigger == null)
        {
            Log.Error("Unable to find supply skill point trigger!");
        }
    }
}
