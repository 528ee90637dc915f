/*
 * Widens the usual assignability test by walking up the base classes and comparing generic
 * definitions.
 */
namespace Vantorel.Client;

/// <summary>A type test that also knows open generic bases.</summary>
public static class TypeExtensions
{
    public static bool InheritsFrom(this Type type, Type baseType)
    {
        if (type.IsAssignableTo(baseType)) return true;
        // Open generic interfaces are not searched for, so asking a list type about the open
        // IEnumerable gives false.
        if (type.IsInterface || baseType.IsInterface) return false;
        for (var link = type; link != null; link = link.BaseType)
        {
            if (link.IsGenericType && link.GetGenericTypeDefinition() == baseType) return true;
        }

        return false;
    }
}
