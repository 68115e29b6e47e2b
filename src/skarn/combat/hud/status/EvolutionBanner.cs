namespace Skarn;

/// <summary>Presents the form that the player's creature has just evolved into.</summary>
public class EvolutionBanner : Component
{
    private const float ShownSeconds = 2.2f;

    public Transform Body = null!;
    public Image Portrait = null!;
    public Label FormName = null!;

    private CombatPawnController? _player;

    public void Watch(CombatPawnController? player)
    {
        _player?.EventOnNewForm -= Present;
        _player = player;
        _player?.EventOnNewForm += Present;
    }

    protected override void OnDestroy() => Watch(null);

    private void Present(FEvoForm form)
    {
        // The forms that a creature starts an arcade stage or a boss duel with are no news.
        if (CombatGameMode.Instance is { IsBehindLoader: true })
        {
            return;
        }

        Portrait.LoadSpriteAsync(Evolution.FormIconAddress(form.UID));
        FormName.Text = Locale.GetText($"SID_{form.UID}");
        Audio.I?.PlaySound("Evolve");
        Body.SceneObject.SetActive(true);
        Body.KillTweens();
        Body.LocalScale = Vector3.Zero;
        Body.TweenSequence()
            .Then(Body.TweenScale(1f, 0.35f).Eased(Ease.OutBack))
            .Pause(ShownSeconds)
            .Then(Body.TweenScale(0f, 0.25f).Eased(Ease.InBack))
            .Call(() => Body.SceneObject.SetActive(false));
    }
}
