using System.Buffers.Binary;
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
    /// Reads the pictures, readies the sounds, compiles the code, the solver's too, unless the build has compiled it ahead,
    /// and plays a moment of physics, all on worker threads, and does what the first visit of the home screen would do. The
    /// first ragdolls, shots and hits of a fight would otherwise compile the solver's code in the middle of it.
    /// </summary>
    public void StartWorkers(Engine launch) => _workers = Task.WhenAll(
        Task.Run(Sprite.PrepareFiles),
        Task.Run(GameContent.PrepareFirstVisits),
        Task.Run(() => Physics.Rehearse(launch.Options)),
        AudioClip.PrepareInBackground(GameContent.AllSounds),
        Task.Run(() => Compile(typeof(Engine).Assembly, typeof(GameContent).Assembly, Physics.Solver)),
        Task.Run(() => Template.PreparePhases(typeof(Engine).Assembly, typeof(GameContent).Assembly)));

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
        // Constructors too: building a scene calls hundreds of them for the first time. Code compiled ahead is read from its
        // file as it is first called; preparing it here would only load every type that it names, for good.
        var code = assemblies.Where(assembly => !IsCompiledAhead(assembly)).SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(AllOwn).Concat<MethodBase>(type.GetConstructors(AllOwn)));
        foreach (var method in code)
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    /// <summary>
    /// Whether the file of an assembly holds code compiled ahead: whether its runtime header points at a native one, read
    /// from the headers themselves, which costs less than loading a reader of them.
    /// </summary>
    internal static bool IsCompiledAhead(Assembly assembly)
    {
        const int HeaderBytes = 1024;
        const int RuntimeHeaderDirectory = 14;
        const int SectionBytes = 40;
        const int NativeHeaderSize = 68;

        // One bundled into a single file has no file of its own.
        if (assembly.Location == "") return false;
        using var file = File.OpenHandle(assembly.Location);
        var head = new byte[HeaderBytes];
        RandomAccess.Read(file, head, 0);
        try
        {
            var pe = Int32(head, 0x3C);
            var (sections, optional) = (UInt16(head, pe + 6), pe + 24);
            var directories = optional + (UInt16(head, optional) == 0x20B ? 112 : 96);
            var runtimeHeader = Int32(head, directories + RuntimeHeaderDirectory * 8);
            for (var section = optional + UInt16(head, pe + 20); sections-- > 0; section += SectionBytes)
            {
                var (size, address, start) = (Int32(head, section + 8), Int32(head, section + 12), Int32(head, section + 20));
                if (runtimeHeader < address || runtimeHeader >= address + size) continue;
                var nativeSize = new byte[sizeof(int)];
                RandomAccess.Read(file, nativeSize, start + runtimeHeader - address + NativeHeaderSize);
                return Int32(nativeSize, 0) > 0;
            }
            return false;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }

        static int Int32(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));
        static int UInt16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
    }
}
