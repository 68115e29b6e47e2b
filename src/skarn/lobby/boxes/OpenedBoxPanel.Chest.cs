/*
 * Dresses the chest of the opening screen and sets it off. PrepareChest resets the speed,
 * registers OnBoom and loads the pictures for the box, while the animator stays off until
 * DropChest. The Opening clip then runs up to its burst event.
 */
namespace Skarn;

public partial class OpenedBoxPanel
{
    public Animator Animator = null!;
    public UIAnimatedItem AnimatedChest = null!;
    public SceneObject BoxShadow = null!;
    public Image BoxImage = null!;
    public Label BoxName = null!;
    public ShowHideElement LightImage = null!;
    /// <summary>
    /// At seven times the speed, the opening clip of 2.12 s is over in about 0.3 s.
    /// </summary>
    public float AnimSpeedUpValue = 7f;

    /// <summary>The images of the burst box. Each list below has one picture for each of them.</summary>
    public List<Image> Pieces = [];

    public List<Sprite?>? SupplyBoxPieces;
    public List<Sprite?>? CommonBoxPieces;
    public List<Sprite?>? UncommonBoxPieces;
    public List<Sprite?>? RareBoxPieces;
    public List<Sprite?>? EpicBoxPieces;
    public List<Sprite?>? LegendaryBoxPieces;

    private readonly SpriteLoad _pictureLoading = new();

    public void SpeedUpAnimation() => Animator.Speed = AnimSpeedUpValue;

    protected override void OnDestroy() => _pictureLoading.Release();

    private void PrepareChest(string uid)
    {
        Animator.Speed = 1f;
        // Set before the early return, so that a box without a UID still has its callback.
        AnimatedChest.SetCallback(OnBoom);
        if (string.IsNullOrEmpty(uid))
        {
            return;
        }

        BoxName.Text = Locale.GetText($"SID_{uid}");
        _pictureLoading.Start(BoxImage, BoxArt.Picture(uid));
        var pictures = PiecesOf(uid);
        // An unknown UID gives null, whose count differs from any number, so it ends here too. The
        // pieces then keep the sprites they had, and the opening still goes on.
        if (pictures?.Count != Pieces.Count)
        {
            Log.Error("Something went wrong! Opening box panel!");
            return;
        }

        for (var i = 0; i < Pieces.Count; i++)
        {
            // Paired by index, so each list must follow the order of Pieces: base, lid, lock.
            Pieces[i].Sprite = pictures[i];
        }
    }

    private List<Sprite?>? PiecesOf(string uid) => uid switch
    {
        "SUPPLY_1" => SupplyBoxPieces,
        "CommonBox" => CommonBoxPieces,
        "UncommonBox" => UncommonBoxPieces,
        "RareBox" => RareBoxPieces,
        "EpicBox" => EpicBoxPieces,
        "LegendaryBox" => LegendaryBoxPieces,
        _ => null,
    };

    /// <summary>
    /// Called once the background has faded in. Enabling the animator is what starts the drop.
    /// </summary>
    private void DropChest()
    {
        Animator.Enabled = true;
        BoxShadow.SetActive(true);
    }
}
