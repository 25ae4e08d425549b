using System.Reflection;

namespace Zeltrix.Engine;

/// <summary>Marks a reference that is set after its component is made, and must be there when the build ends.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WiredAttribute : Attribute
{
    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    internal static void Check(Component component)
    {
        var type = component.GetType();
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = Array.FindAll(type.GetFields(), static field => field.IsDefined(typeof(WiredAttribute)));

        foreach (var field in fields)
        {
            if (field.GetValue(component) == null)
                throw new InvalidOperationException($"{field.Name} of {component} is not wired.");
        }
    }
}
