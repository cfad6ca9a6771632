namespace Dovik.Engine.Scenes;

/// <summary>A component that is called in every frame while it is enabled and its node is active.</summary>
public interface IUpdate
{
    void Update();
}

/// <summary>Like <see cref="IUpdate"/>, but once for every <see cref="Time.FixedDeltaTime"/> of game time.</summary>
public interface IFixedUpdate
{
    void FixedUpdate();
}

/// <summary>Like <see cref="IUpdate"/>, but after the frame's updates, routines and tweens.</summary>
public interface ILateUpdate
{
    void LateUpdate();
}

/// <summary>A component that hears what happens to the program, whether it is active or not.</summary>
public interface IAppListener
{
    void OnAppEvent(AppEvent happened);
}

/// <summary>Something with a place in the scene: a node, or a component standing for its node.</summary>
public interface IElement
{
    Node Node { get; }
}

/// <summary>A component that places its node's children, and does so again whenever they change.</summary>
public interface ILayout
{
    void Arrange();
}
