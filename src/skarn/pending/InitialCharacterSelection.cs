namespace Skarn;

// Until the real chooser lands, this one picks the default creature at once.
public class InitialCharacterSelection : Component
{
    public delegate void OnCharacterSelected(string CharUID);

    public event OnCharacterSelected? EventOnCharSelected;

    public static bool HasAnyEvoForms() =>
        SkarnGameInstance.CurrentInventory?.AllItems.Get(Constants.Inv.EvoFormType) is not null;

    public void BeginPlay() => Select();

    public void Select() => EventOnCharSelected?.Invoke(LoadingGameMode.DefaultCharacter);

    public void Switch(int BranchID, string CharUID)
    {
    }
}
