using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dovik.Engine.Hosting;

/// <summary>Compiles code on idle cores, so that the frame thread need not stop for it at the first call.</summary>
public static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Constructors come first, since a scene is built before it runs.</summary>
    public static void Compile(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(each => each.GetTypes()).Where(type => !type.IsGenericType).ToList();
        var methods = types.SelectMany(type => type.GetConstructors(Declared))
            .Concat<MethodBase>(types.SelectMany(type => type.GetMethods(Declared)))
            .Where(method => !method.IsAbstract && !method.IsGenericMethod
                && !method.IsDefined(typeof(CompilerGeneratedAttribute)));
        Parallel.ForEach(
            methods,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
            method => RuntimeHelpers.PrepareMethod(method.MethodHandle));
    }
}
