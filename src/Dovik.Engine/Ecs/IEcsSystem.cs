/*
 * EcsSystems calls Init and Destroy regardless of switches, Run only when on.
 */
namespace Dovik.Engine.Ecs;

public interface IEcsSystem
{
    void Init();

    void Run();

    void Destroy();
}
