using System.Linq.Expressions;
using System.Reflection;

namespace Quillmora.App.Core;

/// <summary>The only classes that a scene file holds, each with its members in stored order.</summary>
internal static class RecordLayout
{
    private static readonly Dictionary<Type, FieldInfo[]> Members =
        new[] { typeof(Game), typeof(Character), typeof(CameraInfo), typeof(SaveLight) }.ToDictionary(
            type => type,
            type => type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken).ToArray());

    /// <summary>What each member is constructed with, where that is more than nothing: null, zero or false.</summary>
    private static readonly Dictionary<FieldInfo, object> Defaults = Members.SelectMany(layout =>
    {
        var constructed = Activator.CreateInstance(layout.Key)!;
        return layout.Value.Select(member => (member, Default: member.GetValue(constructed)));
    }).Where(each => each.Default is not null
            && !(each.member.FieldType.IsValueType && each.Default.Equals(Activator.CreateInstance(each.member.FieldType))))
        .ToDictionary(each => each.member, each => each.Default!);

    /// <summary>For each member of <see cref="Members"/>, in the same order, what stores a value in it: far quicker than reflection.</summary>
    private static readonly Dictionary<Type, Action<object, object>[]> Setters = Members.ToDictionary(
        layout => layout.Key,
        layout => layout.Value.Select(SetterOf).ToArray());

    public static FieldInfo[] MembersOf(Type type) => Members[type];

    /// <summary>Parallel to <see cref="MembersOf"/>.</summary>
    public static Action<object, object>[] SettersOf(Type type) => Setters[type];

    /// <summary>Parallel to <see cref="MembersOf"/>: a sample of what each member is constructed with, or null for nothing.</summary>
    private static readonly Dictionary<Type, object?[]> Samples = Members.ToDictionary(
        layout => layout.Key,
        layout => Array.ConvertAll(layout.Value, member => Defaults.GetValueOrDefault(member)));

    /// <inheritdoc cref="Samples"/>
    public static object?[] SamplesOf(Type type) => Samples[type];

    private static Action<object, object> SetterOf(FieldInfo member)
    {
        var (record, value) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var field = Expression.Field(Expression.Convert(record, member.DeclaringType!), member);
        return Expression.Lambda<Action<object, object>>(Expression.Assign(field, Expression.Convert(value, member.FieldType)), record, value)
            .Compile();
    }

    /// <summary>What a list holds; null for a type that is no list.</summary>
    public static Type? ItemOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
