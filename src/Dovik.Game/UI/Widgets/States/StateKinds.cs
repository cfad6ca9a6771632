namespace Dovik.Game.UI;

/// <summary>Whether an element is active, state by state.</summary>
public sealed class StateSceneObject(IElement target, params StateInfo<bool>[] states)
    : StateElement<bool>(target.Node.SetActive, states);

/// <summary>Whether a button can be pressed.</summary>
public sealed class StateButton(UIButtonExtended target, params StateInfo<bool>[] states)
    : StateElement<bool>(value => target.IsInteractable = value, states);

public sealed class StateButtonLook(UIButtonExtended target, params StateInfo<Palette>[] states)
    : StateElement<Palette>(value => target.Look = value, states);

public sealed class StateGraphicColor(Graphic target, params StateInfo<Color>[] states)
    : StateElement<Color>(value => target.Color = value, states);

public sealed class StateImageSprite(Image target, params StateInfo<Sprite>[] states)
    : StateElement<Sprite>(value => target.Sprite = value, states);

/// <summary>The alpha of an element and everything in it.</summary>
public sealed class StateCanvasGroup(IElement target, params StateInfo<float>[] states)
    : StateElement<float>(value => target.Node.Alpha = value, states);
