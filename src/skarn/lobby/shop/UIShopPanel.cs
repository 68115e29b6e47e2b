/*
 * Builds the shop page from the configuration and keeps its sale views in step with the running
 * sales. Preload subscribes to the sale controller and spawns a card for every offer whose goods
 * have a UID. Recalculated sales arrive in OnSalesRecalculated, which shows views while
 * SalesAmount is zero and otherwise hides those that have ended. Spawned cards and views join
 * their lists once loaded, and Despawn destroys what the lists hold.
 */
namespace Skarn;

/// <summary>The shop's page: the configured offers in their sections, and a view of each running sale.</summary>
public class UIShopPanel : BigPanel
{
    public string ItemHardReference = ShopTemplates.GemCard;
    public string ItemSoftReference = ShopTemplates.GoldCard;
    public string BoxTemplateReference = ShopTemplates.BoxCard;
    public string SaleViewReference = SaleTemplates.ShopView;
    public ScrollView Sections = null!;
    public Transform Hards = null!;
    public Transform Softs = null!;
    public Transform Boxes = null!;
    public Transform Sales = null!;
    public UIAdsFreeShopView UIAdsFreeShopView = null!;
    public List<UIShopItem> ShopItemInstances = [];
    public List<UIShopSaleView> SaleInstances = [];
    public SaleController? SController;
    public int SalesAmount;

    /// <summary>Always at the gems, since a lack of them is what sends the player here.</summary>
    public override void Open()
    {
        // Taken before base.Open() runs, so it tells whether the page was open already: then the
        // sections glide back in 0.4 s, otherwise they jump.
        var seconds = IsOpened ? 0.4f : 0f;
        base.Open();
        Sections.KillTweens();
        Sections.TweenHorizontalPosition(0f, seconds);
    }

    public void Preload(SaleController? SalesController)
    {
        if (SalesController != null)
        {
            SController = SalesController;
            SController.SalesCalculatedEvent += OnSalesRecalculated;
        }

        foreach (var offer in Configs.GetShopData() ?? [])
        {
            if (offer.ItemWithPrice.Data.UID.NotNulAndEmpty())
            {
                SpawnCard(offer);
            }
        }
    }

    public void OnSalesRecalculated(List<FSaleData>? SalesList)
    {
        if (SalesList is not { Count: > 0 })
        {
            SalesAmount = 0;
        }
        else if (SalesAmount == 0)
        {
            SalesList.ForEach(ShowSale);
            // Counts the sales at once, though spawned views join SaleInstances later, when they
            // have loaded.
            SalesAmount = SalesList.Count;
        }
        else
        {
            HideSalesOtherThan(SalesList);
        }

        Sales.SceneObject.SetActive(SalesAmount > 0);
    }

    public void DisableAdsFree() => UIAdsFreeShopView.SceneObject.SetActive(false);

    public void Despawn()
    {
        foreach (var card in ShopItemInstances.Where(card => card != null))
        {
            card.Unload();
            card.SceneObject.ADestroy();
        }

        foreach (var view in SaleInstances.Where(view => view != null))
        {
            view.SceneObject.ADestroy();
        }

        ShopItemInstances.Clear();
        SaleInstances.Clear();
    }

    public void Unload() => Despawn();

    /// <summary>
    /// Without this the controller would go on calling a destroyed panel. SController is null when
    /// Preload was given none.
    /// </summary>
    protected override void OnDestroy() => SController?.SalesCalculatedEvent -= OnSalesRecalculated;

    private void SpawnCard(ShopItemData offer)
    {
        var goods = offer.ItemWithPrice.Data;
        // Loot boxes are tested first; goods that are neither a box nor the hard currency fall
        // through to the soft card.
        var template = goods.IsLootBox() ? BoxTemplateReference
            : goods.UID == Constants.Inv.Hard ? ItemHardReference
            : ItemSoftReference;
        Assets.Spawn(template, SectionOf(goods)).WhenLoaded(spawned =>
        {
            // Runs once the template has loaded. A template without a UIShopItem is left out of
            // the list and stays unfilled.
            if (spawned.Get<UIShopItem>() is { } card)
            {
                ShopItemInstances.Add(card);
                card.InitWithData(offer, goods.IsLootBox());
            }
        });
    }

    private Transform SectionOf(Item goods)
    {
        if (goods.Type == Constants.ItemTypes.Resource)
        {
            return goods.UID == Constants.Inv.Hard ? Hards : Softs;
        }

        if (!goods.IsLootBox())
        {
            // Goods of an unexpected type are logged and still shown, among the boxes.
            Log.Info($"Wrong Type: {goods.Type}");
        }

        return Boxes;
    }

    private void ShowSale(FSaleData sale)
    {
        // A sale without a duration has no clock to show, so it goes to the page's fixed ads-free
        // view and nothing is spawned.
        if (sale.Duration <= 0)
        {
            UIAdsFreeShopView.Init(sale, default);
            return;
        }

        Assets.Spawn(SaleViewReference, Sales).WhenLoaded(spawned =>
        {
            var view = spawned.Require<UIShopSaleView>();
            SaleInstances.Add(view);
            view.Init(sale, SController?.GetSaleStartedDateTime(sale.UID) ?? default);
        });
    }

    private void HideSalesOtherThan(List<FSaleData> running)
    {
        foreach (var view in SaleInstances.Append(UIAdsFreeShopView))
        {
            // Views already hidden are skipped, so a repeated call does not lower SalesAmount
            // twice. With three shown and two still running, one is hidden and the count becomes
            // 2.
            if (view.SceneObject.IsActiveSelf && !running.Exists(sale => sale.UID == view.UID))
            {
                view.SceneObject.SetActive(false);
                SalesAmount--;
            }
        }
    }
}
