namespace Dovik.Game.Tests;

/// <summary>Starts the analytics with only their debug provider, and collects what that writes.</summary>
public sealed class AnalyticsEcho
{
    public AnalyticsEcho()
    {
        Log.Written += entry => Text += entry.Message + "\n";
        AnalEventer.Init(isActive: false, isDebug: true);
        Scene.Current.Root.Attach(new MainThreader()).Update();
    }

    public string Text { get; private set; } = "";
}
