/*
 * Setting State clamps the index and passes that state's value to the delegate, even if the index
 * is unchanged. Nothing is written before the first set.
 */
namespace Dovik.Game.UI;

/// <summary>Writes one of its prepared values into its target. It serves for any property.</summary>
public class StateElement<T>(Action<T> apply, params StateInfo<T>[] states) : StateElementBase
{
    public override int State
    {
        get;
        set
        {
            // Clamp throws if there are no states, as MaxState is then -1.
            field = Math.Clamp(value, 0, MaxState);
            apply(states[field].Value);
        }
    }

    public override int MaxState => states.Length - 1;

    public override string StateName => states[State].Name;

    public int GetStateIndex(string stateName) => Array.FindIndex(states, state => state.Name == stateName);

    public override void SetState(string stateName)
    {
        // An unknown name gives -1 and leaves the look alone.
        if (GetStateIndex(stateName) is >= 0 and var index)
            State = index;
    }
}
