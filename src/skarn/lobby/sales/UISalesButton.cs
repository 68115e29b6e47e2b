/*
 * Keeps the index of the sale on show in the controller's list and follows the controller's two
 * events. The first list builds the dots, loads the icons and shows the first sale; later ones
 * come from removals and move the button on. Moves go through MoveTo, which shows a running sale
 * or asks the controller to remove an ended one. That removal raises the event again, so control
 * returns to OnSalesCalculated before MoveTo is done.
 */
namespace Skarn;

/// <summary>The lobby's button that shows the running sales in turn, and drops each as its time runs out.</summary>
public partial class UISalesButton : Component
{
    public SaleController SalesCTR = null!;
    public bool bInitialized;
    public double SecondsLeft;
    public FSaleData? SaleData;
    public int CurrentSaleIndex;

    /// <summary>The controller's own list, so that removals show in it at once.</summary>
    public List<FSaleData> ActiveSales = [];

    private static bool IsLobbyFree => LobbyGameMode.Instance is { bMatchSearching: false };

    public void OnSalesCalculated(List<FSaleData>? ActiveSales)
    {
        this.ActiveSales = ActiveSales ?? [];
        if (this.ActiveSales.Count == 0)
        {
            SaleData = null;
            SceneObject.SetActive(false);
        }
        else if (!bInitialized)
        {
            Initialise();
        }
        else
        {
            // A sale has just been removed, so the button moves on and asks for the next one to be
            // opened. During a purchase the panel ignores that request.
            OnRightClick();
        }

        bInitialized = true;
    }

    /// <summary>
    /// Arrives after the removal has already moved the button on, so only the dots are left to
    /// redraw.
    /// </summary>
    public void OnSaleBought(List<FSaleData> ActiveSales)
    {
        this.ActiveSales = ActiveSales;
        SetDots();
    }

    /// <summary>The panel stays shut during a match search, which a sale that runs out would otherwise cover.</summary>
    public void OnSaleButtonClick()
    {
        if (SaleData is not null && IsLobbyFree)
        {
            LobbyGameMode.I.UILobby.OpenSalesPanel(SaleData, SecondsLeft, ActiveSales.Count);
        }
    }

    public void OnLeftClick()
    {
        SetNextSaleData(bNext: false);
        OnSaleButtonClick();
    }

    public void OnRightClick()
    {
        SetNextSaleData(bNext: true);
        OnSaleButtonClick();
    }

    public void RemoveSaleFromActive(FSaleData SaleData) => SalesCTR.RemoveSaleFromActive(SaleData);

    protected override void OnCreate()
    {
        SalesCTR.SalesCalculatedEvent += OnSalesCalculated;
        SalesCTR.OnSaleBoughtEvent += OnSaleBought;
    }

    protected override void OnEnable()
    {
        if (SaleData is not null)
        {
            // A punch cut short by the lobby going away could leave the face shrunken.
            OneSaleButton.LocalScale = Vector3.One;
            // Restarts the clocks that OnDisable stopped and works out the time left afresh, so
            // the time spent inactive counts too.
            ShowSale(SaleData);
        }
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnDestroy()
    {
        SalesCTR.SalesCalculatedEvent -= OnSalesCalculated;
        SalesCTR.OnSaleBoughtEvent -= OnSaleBought;
    }

    private void Initialise()
    {
        if (ActiveSales[0] is not { } first)
        {
            SceneObject.SetActive(false);
            Log.Error("SaleData is NULL");
            return;
        }

        CreateDots();
        LoadIcons();
        ShowSale(first);
    }

    /// <summary>
    /// Wraps at both ends: with three sales, next from 2 gives 0 and previous from 0 gives 2.
    /// Comparing with &gt;= also catches an index that removals have left beyond the end.
    /// </summary>
    private void SetNextSaleData(bool bNext)
    {
        var last = ActiveSales.Count - 1;
        MoveTo(bNext
            ? CurrentSaleIndex >= last ? 0 : CurrentSaleIndex + 1
            : CurrentSaleIndex <= 0 ? last : CurrentSaleIndex - 1);
    }

    private void MoveTo(int index)
    {
        CurrentSaleIndex = index;
        StopClocks();
        var sale = ActiveSales.GetSafe(index);
        if (sale is null)
        {
            Log.Error("Noooo! Something wrong with Sales logic!");
            RemoveSaleFromActive(sale!);
        }
        else if (HasEnded(sale))
        {
            Log.Info("Timer for this Sale elapsed");
            // This nests: the event leads through OnRightClick to another MoveTo, until a running
            // sale is found or the list is empty. Each pass shortens the list, so it comes to an
            // end. The dots below are then drawn from the index set by the innermost move.
            RemoveSaleFromActive(sale);
        }
        else
        {
            ShowSale(sale);
        }

        SetDots();
        Punch();
    }

    /// <summary>
    /// The duration is tested first so that a sale without a time limit is never looked up in the
    /// history, where the ads-free offer has no record.
    /// </summary>
    private bool HasEnded(FSaleData sale) => sale.Duration > 0 && !SalesCTR.IsNotFinished(sale);
}
