using System.Reflection;
using Vantor.Console.Commands;

namespace Vantor.Console;

/// <summary>
/// The types and methods that carry <see cref="CommandAttribute"/>. Only assemblies that reference this library
/// can declare commands, so only those are walked: the start stays quick however much else is loaded. The answer
/// is kept while no new assembly comes in, since every engine start asks again.
/// </summary>
static class DeclarationScan
{
    static readonly object sLock = new();
    static int sAssemblyCount = -1;
    static (List<Type> Types, List<MethodInfo> Methods) sFound;

    public static (List<Type> Types, List<MethodInfo> Methods) Find()
    {
        lock (sLock)
        {
            var assemblies = Candidates();
            if (assemblies.Count == sAssemblyCount) return sFound;
            var types = new List<Type>();
            var methods = new List<MethodInfo>();
            foreach (var assembly in assemblies)
                foreach (var type in TypesOf(assembly))
                {
                    if (type.IsDefined(typeof(CommandAttribute), false)) types.Add(type);
                    methods.AddRange(CommandDiscovery.CommandMethodsOf(type));
                }

            sAssemblyCount = assemblies.Count;
            sFound = (types, methods);
            return sFound;
        }
    }

    /// <summary>The library and every loaded assembly that references it, this library's first.</summary>
    static List<Assembly> Candidates()
    {
        var own = typeof(CommandAttribute).Assembly;
        var name = own.GetName().Name;
        var list = new List<Assembly> { own };
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly == own || assembly.IsDynamic) continue;
            if (assembly.GetReferencedAssemblies().Any(a => a.Name == name)) list.Add(assembly);
        }

        return list;
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }
}
