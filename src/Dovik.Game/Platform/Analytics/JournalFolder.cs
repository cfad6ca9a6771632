namespace Dovik.Game.Platform;

/// <summary>Journals by name. It lives in the scene, to write their last lines before the game ends.</summary>
public sealed class JournalFolder(string path) : Component, IAppListener
{
    private readonly Dictionary<string, Journal> _journals = [];

    public Journal this[string name] => _journals.TryGetValue(name, out var journal)
        ? journal
        : _journals[name] = new Journal(Path.Join(path, $"{name}.jsonl"));

    public void OnAppEvent(AppEvent happened)
    {
        if (happened == AppEvent.Quitting)
            Flush();
    }

    protected override void OnDestroy() => Flush();

    private void Flush()
    {
        foreach (var journal in _journals.Values)
            journal.Flush();
    }
}
