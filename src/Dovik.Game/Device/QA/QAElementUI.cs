namespace Dovik.Game.Device;

/// <summary>Holds the testers' and developers' tools. Only QA builds make it, so they cost a release nothing.</summary>
public sealed class QAElementUI : Component
{
    private const float ButtonsLift = HudPlan.BotPanelHeight + 20;

    public QAElementUI()
    {
        // On the HUD's layer, so that a screen which a panel opens is not covered by that panel.
        this.Named("Tools").Fill().OnLayer(UILayer.Hud, order: 2);
        var qa = AddPanels("QA", Theme.Subs,
            new QAGamePanel(), new QAOffersPanel(), new QAStoryPanel(), new QASubsPanel(), new QALog(),
            new QAErrorsPanel());
        qa.Right(270).Bottom(ButtonsLift);

        if (GameSettings.IsEditor)
        {
            var dev = AddPanels("DEV", Theme.Gold,
                new DebugToolPanel(), new DebugAnims(), new DebugProgression(), new DebugStuffModelViewer());
            dev.Right(270).Bottom(ButtonsLift + 120);
            qa.EvOpened += dev.ClosePanel;
            dev.EvOpened += qa.ClosePanel;
        }

        Node.Add(new QAFpsCounter().Named("Fps").Right(40).Top(138).OnLayer(UILayer.QA));
        UIRoot.SettingsScreen.Node.Add(new QAVersionText().Named("Version").Bottom(ButtonsLift + 40));
    }

    private QAPanelsButton AddPanels(string caption, Palette look, params AQAPanel[] panels)
    {
        this.With(panels);
        var button = Node.Add(new QAPanelsButton(caption, look, panels).Named(caption));

        // The buttons stand just above the bottom panel, where the save notice rests, which must not take their taps.
        UIRoot.Main.SaveTroubleNotice.KeepClearOf(button.Node);
        return button;
    }
}
