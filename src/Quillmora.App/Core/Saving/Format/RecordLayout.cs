using System.Reflection;

namespace Quillmora.App.Core;

/// <summary>The only classes that a scene file holds, each with its members in stored order.</summary>
internal static class RecordLayout
{
    private static readonly Dictionary<Type, FieldInfo[]> Members =
        new[] { typeof(Game), typeof(Character), typeof(CameraInfo), typeof(SaveLight) }.ToDictionary(
            type => type,
            type => type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(member => member.MetadataToken).ToArray());

    public static FieldInfo[] MembersOf(Type type) => Members[type];

    /// <summary>What a list holds; null for a type that is no list.</summary>
    public static Type? ItemOf(Type type) => type.IsGenericType ? type.GenericTypeArguments[0] : null;
}
