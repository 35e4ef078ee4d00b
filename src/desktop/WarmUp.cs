using System.Reflection;
using System.Runtime.CompilerServices;
using Brantle.Game.Content;
using SkiaSharp;

namespace Brantle.Desktop;

/// <summary>Does beside the splash what would otherwise stall the frame in which a thing is first needed.</summary>
sealed class WarmUp
{
    const BindingFlags AllOwn =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    readonly Queue<string> _templates;
    IEnumerator<string>? _rehearsal;
    Task? _workers;

    /// <summary>Begins with what the very first picture needs.</summary>
    public WarmUp(Catalog catalog)
    {
        _templates = new(catalog.TemplateNames);
        Task.Run(Sprite.PrepareReader);
    }

    /// <summary>Whether all of it is done, and its garbage collected.</summary>
    public bool IsDone { get; private set; }

    /// <summary>
    /// Reads the pictures, readies the sounds, compiles the code, the solver's too, and plays a moment of physics, all on
    /// worker threads, and does what the first visits of the game's scenes would do for a window of so many pixels. The first
    /// ragdolls, shots and hits of a fight would otherwise compile the solver's code in the middle of it.
    /// </summary>
    public void StartWorkers(Engine launch) => _workers = Task.WhenAll(
        Task.Run(Sprite.PrepareFiles),
        Task.Run(() => GameContent.PrepareFirstVisits(launch.Display.Width, launch.Display.Height)),
        Task.Run(() => Physics.Rehearse(launch.Options)),
        AudioClip.PrepareInBackground(GameContent.AllSounds),
        Task.Run(() => Compile(typeof(Engine).Assembly, typeof(GameContent).Assembly, Physics.Solver)),
        Task.Run(() => Template.PrepareCopying(typeof(Engine).Assembly, typeof(GameContent).Assembly)));

    /// <summary>
    /// Prepares one more template and rehearses one more kind of shape on the window's graphics card, which only the main
    /// thread can, and clears up when all is done.
    /// </summary>
    public void Continue(SKCanvas window)
    {
        _rehearsal ??= Painter.Rehearsal(window).GetEnumerator();
        var rehearsing = _rehearsal.MoveNext();
        if (_templates.TryDequeue(out var name))
        {
            Template.Prepare(name);
        }
        else if (!rehearsing && _workers is { IsCompleted: true })
        {
            _rehearsal.Dispose();
            if (_workers.Exception is { } failure) Log.Exception(failure);
            _workers = null;

            // All this leaves more garbage than hours of play, and nothing later would prompt a full collection.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            IsDone = true;
        }
    }

    static void Compile(params Assembly[] assemblies)
    {
        // Constructors too: building a scene calls hundreds of them for the first time.
        var code = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(AllOwn).Concat<MethodBase>(type.GetConstructors(AllOwn)));
        foreach (var method in code)
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
