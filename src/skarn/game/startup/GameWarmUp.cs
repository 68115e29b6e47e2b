namespace Skarn;

/// <summary>Uses the time behind the title to make what the lobby and the battles would otherwise stop for.</summary>
public sealed class GameWarmUp : Component
{
    protected override void OnStart()
    {
        if (App.Draws)
        {
            StartRoutine(QueueWork());
        }
    }

    private static IEnumerator<Wait> QueueWork()
    {
        // The first frame has the cores to itself.
        yield return Wait.Frame;
        var catalog = Assets.Catalog;
        var forms = CreatureTemplates.FormUIDs(catalog.Content).ToList();
        WarmUp.Queue(() => catalog.Find<Scenery>(FieldNames.Lobby));
        WarmUp.Queue(() => _ = ShapeAtlas.Picture);
        forms.ForEach(uid => WarmUp.Queue(() => catalog.Find<CreatureModel>(uid)));
        WarmUp.QueueArt();
        forms.ForEach(uid => WarmUp.Queue(() => catalog.Find<Sprite>(CreatureTemplates.PortraitAddress(uid))!.Load()));
        WarmBattlePictures();
    }

    /// <summary>A battle shows these only when something happens in it, and a frame would stop to make them.</summary>
    private static void WarmBattlePictures()
    {
        foreach (var address in WarmUp.PictureAddresses(Evolution.UISkillIconsAtlas))
        {
            WarmUp.QueuePicture(address, CardTemplates.ShownIconSide);
        }

        string[] inWorld = ["Icons/Heart.png", "Icons/Skull.png"];
        var textures = WarmUp.PictureAddresses("Effects").Concat(WarmUp.PictureAddresses("Emoji")).Concat(inWorld);
        foreach (var address in textures)
        {
            WarmUp.QueueTexture(address);
        }
    }
}
