/*
 * Shows one inventory item as a form card. Init looks up the form by the item's UID, rewires the
 * click and fills in the pictures and labels, with Refresh doing the part that depends on the
 * player's own cards. After SubsribeToUpgrade, inventory changes to the same form call Refresh
 * again. OnDestroy lets go of the sprite loads, the click and the event.
 */
namespace Skarn;

/// <summary>Some cards of one form, and how far they take it towards its next level.</summary>
public class UIEvoFormRewardView : Component
{
    public Image MainImage = null!;
    public Button MainButton = null!;
    public UIRarityPart? UIRarityPart;
    public Label EvoLevelLabel = null!;
    public Label EvoNameLabel = null!;
    public Label? LevelLabel;
    public Label? ProgressLabel;
    public Slider? ProgressSlider;
    public SceneObject? CanUpgradeImage;
    public Label RewardsAmountLabel = null!;
    public SceneObject ActiveSkillBG = null!;
    public Image ActiveSkillIcon = null!;

    /// <summary>The catalogue's own record: never write to it.</summary>
    public FEvoForm? EvoForm;

    public Item? RewardItem;

    /// <summary>
    /// One handle for each image, so the form's picture and the skill's icon load independently.
    /// </summary>
    private readonly SpriteLoad SpriteLoadingHandle = new();
    private readonly SpriteLoad _skillLoading = new();

    /// <summary>
    /// May be called again to show another item. An item without a form is logged, and the button
    /// and labels are left as they were.
    /// </summary>
    public void Init(Item Item, Action<UIEvoFormRewardView>? OnClick)
    {
        if (!SkarnGameInstance.Exist || !Configs.Exist)
        {
            return;
        }

        RewardItem = Item;
        EvoForm = Evolution.Forms?.Get(Item.UID);
        if (EvoForm is null)
        {
            Log.Error($"No form for {Item.UID}");
            return;
        }

        // Without this a reused card would answer one click once for every earlier Init.
        MainButton.RemoveListeners();
        if (OnClick is not null)
        {
            MainButton.Clicked += () => OnClick(this);
        }

        SetSprite();
        Refresh();
        RewardsAmountLabel.SetNumber(Item.Amount, "x");
        EvoLevelLabel.Text = (EvoForm.EvoGridRow + 1).ToRomanNumber();
        UIRarityPart?.SetRarity(EvoForm, true);
        EvoNameLabel.Text = Locale.GetText($"SID_{Item.UID}");
        RefreshActiveSkillSprite();
    }

    public void Refresh()
    {
        // Templates may leave these two out, and such a card shows no progress at all.
        if (LevelLabel == null || ProgressSlider == null)
        {
            return;
        }

        // A daily deal's card is used again, so a form not yet found must wipe the last one's progress.
        Evolution.TryGetUpgradeDataForForm(EvoForm, out var required, out _, out var owned);
        // For a form not owned this gives 0 cards, level 1 and an unreachable requirement, hence
        // an empty bar. At level 3 with a coefficient of 2 the need is 3 * 3 * 2 = 18: 17 cards
        // show the bar, 18 the arrow.
        var cards = owned?.Amount ?? 0;
        LevelLabel.SetNumber(owned?.MaxAmount ?? 1);
        CanUpgradeImage?.SetActive(cards >= required);
        ProgressSlider.SceneObject.SetActive(cards < required);
        ProgressSlider.MaxValue = required;
        ProgressSlider.Value = cards;
    }

    public void SetSprite() => SetEvoFromSprite(RewardItem?.UID);

    public void SetEvoFromSprite(string? UID)
    {
        if (!string.IsNullOrEmpty(UID))
        {
            SpriteLoadingHandle.Start(MainImage, Evolution.FormIconAddress(UID));
        }
    }

    public void RefreshActiveSkillSprite()
    {
        var skill = EvoForm?.Skills.GetSafe(0);
        ActiveSkillBG.SetActive(EvoForm?.Skills is { Count: > 0 });
        if (!string.IsNullOrEmpty(skill?.UID))
        {
            _skillLoading.Start(ActiveSkillIcon, Evolution.SkillIconAddress(skill));
        }
    }

    public void ToggleButton(bool bOn) => MainButton.Interactable = bOn;

    public void SubsribeToUpgrade()
    {
        // Removing the handler first keeps repeated calls from adding it twice.
        Unsubscribe();
        SkarnGameInstance.CurrentInventory?.EventOnEvoFormChange += Game_EventOnEvoFormChange;
    }

    public void Unsubscribe() => SkarnGameInstance.CurrentInventory?.EventOnEvoFormChange -= Game_EventOnEvoFormChange;

    public void Game_EventOnEvoFormChange(Item UserItem, int Delta, bool bInstant)
    {
        if (UserItem.Type == Constants.Inv.EvoFormType && UserItem.UID == EvoForm?.UID)
        {
            Refresh();
        }
    }

    protected override void OnDestroy()
    {
        SpriteLoadingHandle.Release();
        _skillLoading.Release();
        MainButton.RemoveListeners();
        // Does nothing if the card never subscribed, since removing an absent handler is allowed.
        Unsubscribe();
    }
}
