namespace Dovik.Game.UI;

/// <summary>
/// Switches several elements together, so that a button, its label and its icon change their look in one call.
/// It starts in state 0, and has as many states as the richest of its elements.
/// </summary>
public sealed class StateGroup : StateElementBase
{
    private int _state;

    public StateGroup(params StateElementBase[] elements)
    {
        Elements = elements;
        MaxState = elements.Select(element => element.MaxState).DefaultIfEmpty().Max();
        State = 0;
    }

    public IReadOnlyList<StateElementBase> Elements { get; }

    public override int MaxState { get; }

    public override string StateName => Elements.Count > 0 ? Elements[0].StateName : "";

    public override int State
    {
        get => _state;
        set
        {
            _state = Math.Clamp(value, 0, MaxState);
            foreach (var element in Elements)
                element.State = _state;
        }
    }

    public void SetNewState(int newState)
    {
        if (newState != State)
            State = newState;
    }

    public override void SetState(string stateName)
    {
        foreach (var element in Elements)
            element.SetState(stateName);
    }
}
