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
    }
}
