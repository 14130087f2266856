/*
 * Turns the annotated types and methods that DeclarationScan collects into commands of a console.
 * RegisterAll runs while the console is being created, once its root for component commands
 * exists. It filters the declarations through IsValidType and IsValidMethod and hands the
 * survivors to the two TryRegister overloads. Both check the name against the console before
 * building anything, so the first declaration to register a name keeps it. Refusals end in Skip,
 * which logs and lets the loop go on to the next declaration.
 */
using System.Reflection;
using Vantor.Console.Commands;

namespace Vantor.Console;

/// <summary>
/// Finds the commands declared with <see cref="CommandAttribute"/> and registers them: essential types, essential
/// methods, other types, other methods, so that an essential command always wins its name. Problems of a
/// declaration are warnings in the engine log; the declaration is skipped and the console comes up regardless.
/// </summary>
static class CommandDiscovery
{
    /// <summary>
    /// Instance methods are included so that IsValidMethod can warn about them instead of their
    /// being silently missed. DeclaredOnly matters because the scan visits base and derived types
    /// alike: an inherited method would otherwise turn up again.
    /// </summary>
    const BindingFlags kDeclared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void RegisterAll(DeveloperConsole console)
    {
        var (types, methods) = DeclarationScan.Find();
        // The lists are made at once because validation logs its warnings as it runs. Each list is
        // walked twice below, and a lazy query would repeat every warning.
        var validTypes = types.Where(IsValidType).ToList();
        var validMethods = methods.Where(IsValidMethod).ToList();
        // The order of these four loops decides who wins a shared name. If an essential method and
        // an ordinary type both ask for "x", the method registers in the second loop and the type
        // is refused in the third.
        foreach (var type in validTypes.Where(IsEssential)) TryRegister(console, type);
        foreach (var method in validMethods.Where(IsEssential)) TryRegister(console, method);
        foreach (var type in validTypes.Where(t => !IsEssential(t))) TryRegister(console, type);
        foreach (var method in validMethods.Where(m => !IsEssential(m))) TryRegister(console, method);
    }

    /// <summary>
    /// DeclarationScan calls this for each type it visits. Inherited attributes are not looked at,
    /// so an override is a command only if it carries the attribute itself.
    /// </summary>
    public static IEnumerable<MethodInfo> CommandMethodsOf(Type type) =>
        type.GetMethods(kDeclared).Where(m => m.IsDefined(typeof(CommandAttribute), false));

    static bool IsEssential(MemberInfo member) => member.IsDefined(typeof(EssentialAttribute), false);

    /// <summary>
    /// Never null here: the scan picked these members by the same attribute with the same
    /// non-inheriting lookup.
    /// </summary>
    static CommandAttribute AttributeOf(MemberInfo member) => member.GetCustomAttribute<CommandAttribute>(false)!;

    /// <summary>
    /// The checks stop at the first failure, so a faulty type gets one warning, not several.
    /// </summary>
    static bool IsValidType(Type type)
    {
        var name = "Type '" + type.Name + "'";
        var iface = typeof(IConsoleCommand).FullName;
        if (!typeof(IConsoleCommand).IsAssignableFrom(type))
            return Skip(name + " with attached CommandAttribute does not inherit from " + iface
                + " and therefore will not be registered as a command. Did you mean to inherit from " + iface + "?");
        // This also catches an interface that extends IConsoleCommand, since reflection reports
        // interfaces as abstract.
        if (type.IsAbstract)
            return Skip(name + " is marked with a CommandAttribute, but is not instantiable and therefore will not be registered as a command. Did you mean for this type to be a non-abstract class?");
        if (type.ContainsGenericParameters)
            return Skip(name + " is marked with a CommandAttribute, but it contains unassigned generic type arguments and therefore will not be registered as a command.");
        // Structs are exempt because reflection lists no parameterless constructor for one that
        // declares none, yet Activator can still create it.
        if (!type.IsValueType && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null)
            return Skip(name + " is marked with a CommandAttribute, but it lacks a parameterless constructor and therefore will not be registered as a command.");
        return true;
    }

    static bool IsValidMethod(MethodInfo method)
    {
        var name = "Method '" + ConsoleUtilities.GetFormattedName(method) + "'";
        if (!method.IsStatic)
            return Skip(name + " is marked with a CommandAttribute, but it is not static and therefore will not be registered as a command. Did you mean to make this method static?");
        // True for a generic method and also for a plain method inside an open generic type;
        // neither can be invoked without type arguments.
        if (method.ContainsGenericParameters)
            return Skip(name + " is marked with a CommandAttribute, but it contains open generic parameters and therefore will not be registered as a command. Did you mean for there to be generic parameters associated with this method?");
        return true;
    }

    static void TryRegister(DeveloperConsole console, Type type)
    {
        var attribute = AttributeOf(type);
        var label = "Type '" + type.Name + "'";
        // Checked before the instance is made, so a refused type never runs its constructor or
        // leaves a component on the root.
        if (Taken(console, attribute, label)) return;
        // A faulty constructor is the declaring code's fault; it must not keep the console from coming up.
        try
        {
            // A component command is added to the console's root object, which OnCreate makes
            // before discovery; any other command is a plain object. The casts hold because
            // IsValidType has checked the interface.
            var command = typeof(Engine.Component).IsAssignableFrom(type)
                ? (IConsoleCommand)console.ComponentCommandsRoot!.Add((Engine.Component)Activator.CreateInstance(type, nonPublic: true)!)
                : (IConsoleCommand)Activator.CreateInstance(type, nonPublic: true)!;
            console.Register(attribute.Name, new CommandData(attribute.Name, IsEssential(type), attribute.Description, command));
        }
        catch (Exception e)
        {
            // Activator wraps a constructor's exception in one with a generic message, so the
            // inner message is the useful one.
            Skip(label + " is marked with a CommandAttribute, but could not be made: " + (e.InnerException ?? e).Message);
        }
    }

    static void TryRegister(DeveloperConsole console, MethodInfo method)
    {
        var attribute = AttributeOf(method);
        var label = "Method '" + ConsoleUtilities.GetFormattedName(method) + "'";
        if (Taken(console, attribute, label)) return;
        // A signature the binder refuses (ref or out, two parameters with one name) skips this command alone.
        try
        {
            var command = new MethodCommand(attribute.Name, method, null);
            console.Register(attribute.Name, new CommandData(attribute.Name, IsEssential(method), attribute.Description, command));
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            Skip(label + " is marked with a CommandAttribute, but its parameters cannot be bound: " + e.Message);
        }
    }

    static bool Taken(DeveloperConsole console, CommandAttribute attribute, string label)
    {
        if (!console.IsTaken(attribute.Name)) return false;
        Skip(label + " with attached CommandAttribute has a command name, '" + attribute.Name
            + ",' that has already been taken and therefore will not be registered as a command. Did you mean to use a different name?");
        return true;
    }

    /// <summary>
    /// Returns false so that a validator can warn and refuse in a single return statement.
    /// </summary>
    static bool Skip(string warning)
    {
        Logger.Warn(warning);
        return false;
    }
}
