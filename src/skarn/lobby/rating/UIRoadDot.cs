namespace Skarn;

/// <summary>One level of a reward road: its prize, and the stretch of road from it to the next level.</summary>
public class UIRoadDot : Component
{
    public Image PrizeImage = null!;
    public Slider Slider = null!;
    public Transform PointerParent = null!;
    public Vector2 PointerOffset = new(0f, -128f);
    public AProgress.Level? Level;
    public Action<UIRoadDot>? OnClaimClick;
    public int Idx;
    public bool bClaimed;
    public AProgress UserRoad = null!;

    /// <summary>The address of the prize's picture, which loads when the dot is first seen.</summary>
    protected string? SpriteName;

    private readonly Queue<Item> _due = [];
    private AssetHandle<Sprite>? SpriteLoadingHandle;
    private bool bSpritesInitialized;

    protected bool IsReached => Level?.Required <= UserRoad.CurrentInterval.Amount;

    protected bool IsBehind => Level?.Required < UserRoad.CurrentInterval.Amount;

    /// <summary>Grants what <see cref="CollectDueRewards"/> has put aside.</summary>
    public virtual void OnClaimButtonClick()
    {
        if (SkarnGameInstance.Instance is not { } game)
        {
            return;
        }

        while (_due.TryDequeue(out var reward))
        {
            Grant(game, reward);
        }

        game.Usr.Save();
    }

    public virtual void SetNotThereYet() => Slider.Value = 0f;

    public virtual void SetPassed()
    {
        Slider.Value = 1f;
        SetRewardClaimed(bClaimed);
    }

    public virtual void SetCurrent()
    {
        SetRewardClaimed(bClaimed);
        SetCurrentSlider();
    }

    public virtual void SetRewardClaimed(bool bClaimed)
    {
    }

    public virtual void SetCurrentSlider() => Slider.Value = GetSliderValue();

    public float GetSliderValue() => Level is null
        ? 0f
        : (float)(UserRoad.CurrentAmount - Level.Required) / (UserRoad.CurrentInterval.MaxAmount - Level.Required);

    public void SetPointer(UiRect Pointer)
    {
        Pointer.SetParent(PointerParent, keepWorldPlacement: false);
        Pointer.AnchoredPosition = PointerOffset;
    }

    protected static string ResourcePicture(Item reward) => $"ShopResources/{reward.UID}_1.png";

    protected override void OnEnable() => LoadPrize();

    protected override void OnDestroy() => SpriteLoadingHandle?.Release();

    /// <summary>
    /// Puts aside this level's reward and the unclaimed ones before it: the road remembers only the highest claim,
    /// so they would be lost. Call it before the claim is recorded.
    /// </summary>
    /// <returns>False when this level cannot be claimed.</returns>
    protected bool CollectDueRewards()
    {
        if (!IsReached || UserRoad.ClaimedReward >= Idx)
        {
            return false;
        }

        for (var level = UserRoad.ClaimedReward + 1; level <= Idx; level++)
        {
            if (UserRoad.GetReward(level) is { } reward && reward.Type.NotNulAndEmpty())
            {
                _due.Enqueue(new Item(reward));
            }
        }

        return true;
    }

    protected void ShowProgress()
    {
        if (!IsReached)
        {
            SetNotThereYet();
        }
        else if (IsBehind)
        {
            SetPassed();
        }
        else
        {
            SetCurrent();
        }
    }

    protected void LoadPrize()
    {
        if (!bSpritesInitialized && SpriteName is not null && IsActiveAndEnabled)
        {
            bSpritesInitialized = true;
            SpriteLoadingHandle = Assets.Load<Sprite>(SpriteName, this).WhenLoaded(ShowPrize);
        }
    }

    /// <summary>Shows a picture in place of any that is loaded or loading.</summary>
    protected void ReplacePrize(Sprite? sprite)
    {
        bSpritesInitialized = true;
        SpriteLoadingHandle?.Release();
        SpriteLoadingHandle = null;
        ShowPrize(sprite);
    }

    private void ShowPrize(Sprite? sprite)
    {
        PrizeImage.Sprite = sprite;
        PrizeImage.SceneObject.SetActive(true);
    }

    private void Grant(SkarnGameInstance game, Item reward)
    {
        if (reward.Type == Constants.ItemTypes.LootBox)
        {
            game.LBController.OpenBox(Configs.GetBoxToOpen(reward.UID));
            return;
        }

        game.Usr.Inv.Add(reward, false);
        if (reward.Type == Constants.ItemTypes.Resource)
        {
            UILobby.Current?.SetResVFXForItem(PrizeImage.Transform.Position, reward);
        }
    }
}
