using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cairnway.Engine;

/// <summary>Has code compiled on spare cores while the game starts, so that no screen waits for it when first opened.</summary>
public static class WarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private const int CalleeDepth = 3;

    // The generic classes that the code makes itself have their overrides compiled too, which the first screens of a map or
    // a battle otherwise wait 10 ms for; through the library's own code as well, they would be thousands of methods more.
    private const int OverrideDepth = 1;

    // A few drawings, such as the vignette of every landscape, are still read from SVG, the first of them as the first
    // screen opens: reading this one first has the reader compiled beforehand.
    private const string SampleDrawing = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <linearGradient id="a" x2="0" y2="1"><stop stop-color="#fff"/><stop offset="1" stop-opacity=".5"/></linearGradient>
          <radialGradient id="b"><stop stop-color="#fff"/><stop offset="1"/></radialGradient>
          <clipPath id="c"><circle cx="4" cy="4" r="4"/></clipPath>
          <g clip-path="url(#c)" opacity=".5" transform="translate(1 1) rotate(9) scale(1)" stroke="#000" stroke-linejoin="round">
            <path id="d" d="M0 0L4 0Q8 0 8 4C8 8 4 8 4 8A4 4 0 0 1 0 4h1v1z" fill="url(#a)" stroke-width="2"/>
            <rect width="4" height="4" rx="1" fill="url(#b)"/><ellipse rx="2" ry="1" fill="none"/><use href="#d"/>
          </g>
        </svg>
        """;

    /// <summary>
    /// Returns at once; the engine's own code is compiled too, and then the engine's and the game's static methods marked
    /// <see cref="WarmsUpAttribute"/> are run, for what compiling alone does not reach.
    /// </summary>
    /// <param name="program">The program that hosts the game, whose window and sound are used as soon as it opens.</param>
    public static Task Begin(Assembly game, Assembly program) => Task.WhenAll(
        InBackground(() => new Sprite(nameof(SampleDrawing), SampleDrawing).Rasterise(9, 9).Dispose()),
        InBackground(() =>
        {
            Compile(typeof(WarmUp).Assembly, game, program);
            RunMarked(typeof(WarmUp).Assembly);
            RunMarked(game);
        }));

    private static Task InBackground(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static void RunMarked(Assembly assembly)
    {
        var marked = assembly.GetTypes().SelectMany(type => type.GetMethods(Declared))
            .Where(method => method is { IsStatic: true, ContainsGenericParameters: false }
                && method.GetParameters().Length == 0 && method.IsDefined(typeof(WarmsUpAttribute)));
        foreach (var method in marked) Guard.Run(static method => method.Invoke(null, null), method);
    }

    private static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => method is { IsAbstract: false, ContainsGenericParameters: false });

        // Generic code is compiled for each set of type arguments, and code in libraries only when called: so what these
        // methods call is compiled as well, and then what that calls, once more.
        HashSet<MethodBase> compiled = [];
        List<MethodBase> next = [.. methods];
        for (var depth = 0; depth <= CalleeDepth && next.Count > 0; depth++)
        {
            var now = next.Where(compiled.Add).ToList();
            foreach (var method in now) Prepare(method);
            if (depth >= CalleeDepth) break;
            next = [.. now.SelectMany(Callees.Of)];
            if (depth < OverrideDepth) next.AddRange([.. Callees.Overridden(next)]);
        }
    }

    private static void Prepare(MethodBase method)
    {
        try
        {
            // Asking for a method's address, unlike preparing it alone, also reaches the virtual ones.
            method.MethodHandle.GetFunctionPointer();
            if (method.DeclaringType is { IsGenericType: true } owner)
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. owner.GetGenericArguments().Select(type => type.TypeHandle)]);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception fault) when (fault is ArgumentException or InvalidOperationException or NotSupportedException
            or TypeLoadException or BadImageFormatException)
        {
            // Some methods of the runtime's own cannot be compiled ahead of their call.
        }
    }
}

/// <summary>
/// Marks a static method without parameters that <see cref="WarmUp"/> runs on a spare core: it may build caches that are
/// safe to share between threads, and must change nothing that the game can see.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WarmsUpAttribute : Attribute;
