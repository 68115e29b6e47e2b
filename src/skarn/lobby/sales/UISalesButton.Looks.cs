/*
 * Draws the current sale on the button and keeps its two clocks, the countdown and the rotation.
 * ShowSale stops the old clocks, sets the looks and starts new ones; when a clock runs out, it
 * removes the sale or moves to the next, which normally leads back to ShowSale. Icons load in the
 * background into SaleIcons, and a row of dots marks the position among the sales.
 */
namespace Skarn;

public partial class UISalesButton
{
    private const float RotationSeconds = 4f;

    public Label TitleText = null!;
    public Label TimerText = null!;
    public Image SaleImage = null!;
    public Transform OneSaleButton = null!;
    public SceneObject AdsGO = null!;
    public SceneObject NormalSaleGO = null!;
    public Image ZeroDot = null!;

    /// <summary>For the other sales, and for the one on show.</summary>
    public Color[] DotsColors = [];
    public List<Image> Dots = [];
    public Dictionary<string, Sprite> SaleIcons = [];

    private Routine? _countdown;
    private Routine? _rotation;

    private void ShowSale(FSaleData sale)
    {
        StopClocks();
        SaleData = sale;
        var isAdsFree = SaleController.IsAdsFreeSale(sale);
        AdsGO.SetActive(isAdsFree);
        NormalSaleGO.SetActive(!isAdsFree);
        TitleText.Text = sale.Title();
        ShowIcon();
        SecondsLeft = SalesCTR.GetSecondsLeft(sale);
        // While the button is inactive only the looks are set; OnEnable calls this again and
        // starts the clocks then.
        if (IsActiveAndEnabled)
        {
            _countdown = sale.Duration > 0 ? StartRoutine(CountDown(sale)) : null;
            _rotation = ActiveSales.Count > 1 ? StartRoutine(Rotate()) : null;
        }
    }

    /// <summary>
    /// Without this, the countdown of the former sale would go on lowering the SecondsLeft that the
    /// new one uses.
    /// </summary>
    private void StopClocks()
    {
        _countdown?.Stop();
        _rotation?.Stop();
    }

    /// <summary>
    /// From 2 it shows 2, 1 and 0 for a second each, then removes the sale. If the time is already
    /// negative, it shows 0 and removes the sale after one frame.
    /// </summary>
    private IEnumerator<Wait> CountDown(FSaleData sale)
    {
        // Waits at least once, so that a sale is never removed in the midst of the lobby's waking.
        do
        {
            TimerText.Text = TimerFormat.ShortTime(Math.Max(0, SecondsLeft));
            yield return SecondsLeft < 0 ? Wait.Frame : Wait.Seconds(1f);
        }
        while (--SecondsLeft >= 0);

        RemoveSaleFromActive(sale);
    }

    /// <summary>
    /// Needs no loop, since the move shows the next sale and ShowSale starts a fresh rotation for
    /// it.
    /// </summary>
    private IEnumerator<Wait> Rotate()
    {
        yield return Wait.Seconds(RotationSeconds);
        SetNextSaleData(bNext: true);
    }

    private void Punch()
    {
        if (IsActiveAndEnabled)
        {
            OneSaleButton.Punch(new Vector3(-0.9f), 0.4f, vibrato: 1);
        }
    }

    private void LoadIcons()
    {
        foreach (var sale in ActiveSales.Where(sale => sale.Duration >= 0 && !SaleIcons.ContainsKey(sale.UID)))
        {
            Assets.Load<Sprite>(sale.IconAddress(), this).WhenLoaded(icon =>
            {
                SaleIcons[sale.UID] = icon;
                // ShowIcon looks up the sale now on show, so an icon that arrives late for another
                // sale is only stored.
                ShowIcon();
            });
        }
    }

    private void ShowIcon() => SaleImage.Sprite = SaleIcons.GetValueOrDefault(SaleData?.UID ?? "");

    private void CreateDots()
    {
        // The first dot is the one from the layout, and copies are added until there is one for
        // each sale. Sales removed later leave spare dots, which SetDots hides.
        Dots.Add(ZeroDot);
        while (Dots.Count < ActiveSales.Count)
        {
            Dots.Add(ZeroDot.SceneObject.Copy(ZeroDot.Transform.Parent).Require<Image>());
        }

        SetDots();
    }

    private void SetDots()
    {
        for (var i = 0; i < Dots.Count; i++)
        {
            // A single sale shows no dots. With three dots, two sales and index 1, the first two
            // are visible, the second has the highlight colour, and the third is hidden.
            Dots[i].SceneObject.SetActive(ActiveSales.Count > 1 && i < ActiveSales.Count);
            Dots[i].Color = DotsColors[i == CurrentSaleIndex ? 1 : 0];
        }
    }
}
