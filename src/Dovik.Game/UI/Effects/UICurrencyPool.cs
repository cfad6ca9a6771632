namespace Dovik.Game.UI;

/// <summary>The particles of one currency. An inactive one is free, and the pool grows when too few are.</summary>
public sealed class UICurrencyPool(string icon) : Component
{
    private const float ParticleSize = 104;

    public List<Node> GetInActiveParticles(int count)
    {
        var particles = Node.Children.Where(particle => !particle.IsActive).Take(count).ToList();
        while (particles.Count < count)
            particles.Add(Node.Add(Kit.Icon(icon, ParticleSize).Inactive()).Node);
        return particles;
    }
}
