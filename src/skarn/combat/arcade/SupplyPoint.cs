/*
 * Runs a stop between stages. OnCreate subscribes one handler to the zones under
 * ActionPointsParent, and a pawn that enters a zone either opens the matching offer in InfoPanel
 * or starts the transfer to the next stage. The panel answers through OnClosePanel, which takes
 * one unit off the stock, rewards the controller of the pawn kept in MyOstra and refreshes the
 * labels. SkillsLeft and HealsLeft tie the two halves together: they decide whether an offer opens
 * and what the labels show.
 */
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn;

/// <summary>The camp between two arcade stages: a heal and a few skill cards for sale, and the way on.</summary>
public class SupplyPoint : Component
{
    private const int TotalHeals = 1;
    private const string HealEffect = "E_FullHeal";

    public Transform ActionPointsParent = null!;
    public SupplyPointSO SupplyPointConfig = new();
    public SupplyPointInfoPanel InfoPanel = null!;
    public StageUnlockedPanel StageUnlockedPanel = null!;
    public Label SkillsLabel = null!;
    public Label HealsLabel = null!;
    public Transform SpawnPoint = null!;
    public float CamFOV = 20f;
    public List<SupplyPointTriggerEnter> ActionPoints = [];

    /// <summary>The pawn that last entered a zone.</summary>
    public CombatPawn? MyOstra;
    public int SkillsLeft = 2;
    public int HealsLeft = TotalHeals;

    private bool _isLeaving;

    protected override void OnCreate()
    {
        foreach (var child in ActionPointsParent.Children)
        {
            // Children without a trigger are passed over. Those subscribed are kept in
            // ActionPoints, so that OnDestroy can unsubscribe them.
            if (child.SceneObject.Get<SupplyPointTriggerEnter>() is { } zone)
            {
                zone.EventOnZoneEnter += Comp_EventOnZoneEnter;
                ActionPoints.Add(zone);
            }
        }

        SkillsLeft = SupplyPointConfig.TotalSkills;
        UpdateLabels();
        CombatGameMode.Instance?.CombatCam.SetCameraFOV(CamFOV);
    }

    protected override void OnDestroy() => ActionPoints.ForEach(zone => zone.EventOnZoneEnter -= Comp_EventOnZoneEnter);

    /// <summary>
    /// Counts what is gone, not what remains: one heal in stock reads 0/1, and 1/1 once it is sold.
    /// </summary>
    private static string Claimed(int left, int total) => $"{Locale.GetText("SID_CLAIMED")}: {total - left}/{total}";

    private void Comp_EventOnZoneEnter(EPointType PType, CombatPawn Pawn)
    {
        // The keys still walk the creature while an offer is open.
        if (_isLeaving || InfoPanel.SceneObject.IsActiveInHierarchy)
        {
            return;
        }

        MyOstra = Pawn;
        // A sold-out heal or skill matches no case, so its zone stays silent.
        switch (PType)
        {
            case EPointType.HEAL when HealsLeft > 0:
                InfoPanel.ShowHeals(OnClosePanel, SupplyPointConfig.HealCost);
                break;
            case EPointType.SKILL when SkillsLeft > 0:
                InfoPanel.ShowSkills(SkillsLeft, OnClosePanel, SupplyPointConfig.SkillCost, false);
                break;
            case EPointType.EXIT:
                // Set before the transfer starts, so that no zone reacts while the pawn is still
                // walking about.
                _isLeaving = true;
                CombatGameMode.Instance?.Get<ArcadeCombatHelper>()?.TransferToTheNextStage();
                break;
        }
    }

    private void OnClosePanel(bool bSuccess, bool bHeal)
    {
        // A declined offer, or a buyer that is gone or has no controller, leaves stock, labels and
        // position untouched.
        if (!bSuccess || MyOstra.OrNull()?.Controller is not { } buyer)
        {
            return;
        }

        if (bHeal)
        {
            HealsLeft--;
            buyer.ApplyEffect(HealEffect);
        }
        else
        {
            SkillsLeft--;
            buyer.AddNewSkill(1);
        }

        UpdateLabels();
        buyer.SetPawnPos(SpawnPoint.Position);
    }

    private void UpdateLabels()
    {
        HealsLabel.Text = Claimed(HealsLeft, TotalHeals);
        SkillsLabel.Text = Claimed(SkillsLeft, SupplyPointConfig.TotalSkills);
    }
}
