/*
 * Run starts the wave when a purchase state changes and something can be bought, and ends it for
 * good at the first toggle tap. CrWave does the drawing as a coroutine, and IsAnimPlaying is the
 * only link between them: clearing it, in Run or in Destroy, makes the coroutine leave its loop
 * and restore the toggles when it next resumes.
 */
namespace Dovik.Game.Scenery;

/// <summary>Runs a wave along the bottom panel from when there is something to buy until the player opens it.</summary>
public sealed class TutorialStuffsPanelSystem : ASystem
{
    private const float PulseSecs = 0.2f;
    private const float SecsBetweenWaves = 0.5f;

    private readonly EcsFilter<TutorialStuffToggleTappedEvent> _tappedFilter = Filter<TutorialStuffToggleTappedEvent>();
    private readonly EcsFilter<StuffPurchStateChangedEvent> _statesFilter = Filter<StuffPurchStateChangedEvent>();

    public bool IsAnimPlaying { get; private set; }

    public override void Init()
    {
        if (Modeler.Game.TutorialBotPanelShowFlag)
            TurnOff();
    }

    public override void Run()
    {
        // Taps count only while the wave is playing; one that comes earlier does not mark the hint
        // as learned.
        if (IsAnimPlaying && !_tappedFilter.IsEmpty)
        {
            IsAnimPlaying = false;
            Modeler.Game.TutorialBotPanelShowFlag = true;
            TurnOff();
        }
        else if (!IsAnimPlaying && !_statesFilter.IsEmpty && GServices.Stuffs.IsAnyPurchasable())
        {
            // Set before the launch, since the coroutine's loop ends at once if it finds this
            // false.
            IsAnimPlaying = true;
            CoroutsHolder.Launch(CrWave());
        }
    }

    public override void Destroy() => IsAnimPlaying = false;

    private IEnumerator<Wait> CrWave()
    {
        var toggles = UIRoot.Main.BotPanel.Toggles;
        while (IsAnimPlaying)
        {
            for (var i = 0; i < toggles.Length && IsAnimPlaying; i++)
            {
                toggles[i].SetVisualToggle(true);
                yield return Wait.Seconds(PulseSecs);
                // The flag may have been cleared during the wait; the toggle is then left to the
                // final loop, which sets each one by whether its screen is open.
                if (IsAnimPlaying)
                    toggles[i].SetVisualToggle(false);
            }

            // With five toggles, a full round takes 5 × 0.2 + 0.5 = 1.5 seconds.
            yield return Wait.Seconds(SecsBetweenWaves);
        }

        foreach (var toggle in toggles)
            toggle.SetVisualToggle(UIRoot.StuffsScreens[(int)toggle.StuffType].IsScreenShown);
    }
}
