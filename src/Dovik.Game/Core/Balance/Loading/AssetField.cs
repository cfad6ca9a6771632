/*
 * Wraps a settable property with what the reader must know about it, looked up once by reflection.
 * Of caches the fields of each type, so later reads of that type reuse them.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Dovik.Game.Core;

/// <summary>A property that JSON may set: any with a public setter. A <c>required</c> one must be given.</summary>
internal sealed class AssetField(PropertyInfo property)
{
    private static readonly ConcurrentDictionary<Type, AssetField[]> ByType = new();

    public PropertyInfo Property => property;

    public string Name => property.Name;

    /// <summary>
    /// The compiler emits this attribute for the required keyword. Activator does not enforce the
    /// keyword, so the reader checks it.
    /// </summary>
    public bool IsRequired { get; } = property.IsDefined(typeof(RequiredMemberAttribute));

    public bool IsPerArea { get; } = property.IsDefined(typeof(PerAreaAttribute));

    public ArrayByEnumAttribute? ByEnum { get; } = property.GetCustomAttribute<ArrayByEnumAttribute>();

    public static AssetField[] Of(Type type) => ByType.GetOrAdd(type, static owner =>
    [
        .. owner.GetProperties().Where(each => each.SetMethod?.IsPublic == true).Select(each => new AssetField(each)),
    ]);
}
