/*
 * Loads the icon of one skill in the background and holds the handle, so that it can be released
 * when the skill changes or the component is disabled. BeginPlay may be called again for another
 * skill. A tap sends the current UID to the lobby.
 */
namespace Skarn;

/// <summary>A skill's icon, which tells what the skill does when tapped.</summary>
public sealed class UIUnitSkill : Component
{
    public Button? MyButton;
    public Image MyImage = null!;
    public AssetHandle<Sprite>? AsynOpHandle;
    public string CurrentSkillUID = "";

    public void BeginPlay(string? SkillUID)
    {
        CurrentSkillUID = SkillUID ?? "";
        // Must come before the new load, because overwriting the handle would leave the old one
        // with nobody to release it.
        FlushAsynSpriteLoading();
        // An empty UID and one that the configs do not know both end with the image hidden.
        if (!SkillUID.NotNulAndEmpty() || Configs.GetSkill(SkillUID) is not { } skill)
        {
            ShowIcon(null);
            return;
        }

        AsynOpHandle = Assets.Load<Sprite>(Evolution.SkillIconAddress(skill), this)
            .WhenDone(load => ShowIcon(load.Result));
    }

    public void FlushAsynSpriteLoading()
    {
        AsynOpHandle?.Release();
        // Cleared so that a second flush, such as the one in OnDisable, does not release the same
        // handle twice.
        AsynOpHandle = null;
    }

    public void OnClickListener() => UILobby.Current?.ShowSkillDescriptionPanel(CurrentSkillUID);

    protected override void OnStart() => MyButton?.Clicked += OnClickListener;

    protected override void OnDisable() => FlushAsynSpriteLoading();

    protected override void OnDestroy() => MyButton?.RemoveListeners();

    private void ShowIcon(Sprite? icon)
    {
        MyImage.Sprite = icon;
        MyImage.SceneObject.SetActive(icon is not null);
    }
}
