using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Brantle.Platform;

/// <summary>Makes one deep copy of a subtree, in which references to the subtree point at the copies.</summary>
sealed class Cloner
{
    const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Room for the items of a fighter, which a match copies again and again.
    const int MostKeptRoom = 1024;

    static readonly ConcurrentDictionary<Type, Plan> Plans = new();
    static readonly ConcurrentDictionary<Type, bool> RecordTypes = new();
    static readonly ConcurrentDictionary<Type, Func<int, IList>> ListMakers = new();
    static readonly ConcurrentDictionary<Type, Action<IList, int>> ListReservers = new();
    static readonly ConcurrentDictionary<Type, bool> BareHooks = new();
    static readonly ThreadLocal<Cloner> OfThread = new(() => new());

    readonly Dictionary<SceneItem, SceneItem> _copies = [];

    /// <summary>The copy is outside the scene, so none of its components has been created yet.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var cloner = OfThread.Value!;
        try
        {
            var copy = cloner.CopyStructure(original);
            foreach (var (from, to) in cloner._copies)
            {
                if (from is Component) cloner.CopyFields(from, to);
            }
            return copy;
        }
        finally
        {
            // The room that a copy as large as the campaign's map takes would otherwise stay with the thread for good.
            var count = cloner._copies.Count;
            cloner._copies.Clear();
            if (count > MostKeptRoom) cloner._copies.TrimExcess(MostKeptRoom);
        }
    }

    public SceneItem Repoint(SceneItem item) => _copies.GetValueOrDefault(item, item);

    SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            Depth = original.Depth,
            Alpha = original.Alpha,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalAngle = original.LocalAngle,
            LocalScale = original.LocalScale,
            TurnX = original.TurnX,
        };
        _copies[original] = copy;
        copy.ComponentList.Capacity = original.ComponentList.Count;
        copy.ReserveChildren(original.ChildList.Count);
        foreach (var component in original.ComponentList)
        {
            if (component.IsDoomed) continue;
            var fresh = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            _copies[component] = fresh;
            copy.Attach(fresh);
        }
        foreach (var child in original.ChildList)
        {
            if (!child.IsDoomed) CopyStructure(child).LinkCopy(copy);
        }
        return copy;
    }

    object CopyFields(object from, object to)
    {
        var plan = Plans.GetOrAdd(from.GetType(), PlanFor);
        plan.CopyValues(from, to);
        foreach (var field in plan.References)
        {
            var value = field.GetValue(from);

            // A hook or a list that the copy's constructor made of its own is filled in place, rather than left for a copy.
            var fresh = field.GetValue(to);
            if (value is HookBase hook && fresh is HookBase own && own != hook && own.GetType() == hook.GetType() && IsBare(hook.GetType()))
                own.TakeWiring(hook, this);
            else if (value is IList list && fresh is IList ownList && ownList != list && ownList.GetType() == list.GetType()
                && IsList(list.GetType()))
                CopyList(list, ownList);
            else field.SetValue(to, CopyValue(value));
        }
        return to;
    }

    // A hook that holds nothing but its listeners, as every kind of hook does that only names its arguments.
    static bool IsBare(Type hook) => BareHooks.GetOrAdd(hook, static type =>
    {
        for (; type != typeof(HookBase); type = type.BaseType!)
        {
            if (type.GetFields(OwnMembers).Length > 0) return false;
        }
        return true;
    });

    object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        SceneItem item => Repoint(item),
        HookBase hook => hook.CopyWiring(this),
        Array array => CopyArray(array),
        IList list when IsList(list.GetType()) => CopyList(list),
        _ when IsRecord(value.GetType()) => CopyFields(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    object CopyArray(Array array)
    {
        // An empty array cannot be changed, so the copy may share it.
        if (array.Length == 0) return array;
        var copy = array.Clone();
        if (copy is not object?[] references) return copy;
        for (var i = 0; i < references.Length; i++) references[i] = CopyValue(references[i]);
        return copy;
    }

    // Made at its size, rather than grown through smaller ones as the items go in.
    IList CopyList(IList list) => CopyList(list, ListMakers.GetOrAdd(list.GetType(), MakerOfList)(list.Count));

    IList CopyList(IList list, IList copy)
    {
        copy.Clear();
        if (list.Count > 0) ListReservers.GetOrAdd(list.GetType(), ReserverOfList)(copy, list.Count);
        for (var i = 0; i < list.Count; i++) copy.Add(CopyValue(list[i]));
        return copy;
    }

    static Action<IList, int> ReserverOfList(Type type) =>
        typeof(Cloner).GetMethod(nameof(Reserve), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type.GetGenericArguments()).CreateDelegate<Action<IList, int>>();

    static void Reserve<T>(IList list, int count)
    {
        if (list is List<T> { Capacity: var capacity } items && capacity < count) items.Capacity = count;
    }

    static Func<int, IList> MakerOfList(Type type) =>
        typeof(Cloner).GetMethod(nameof(NewList), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(type.GetGenericArguments()).CreateDelegate<Func<int, IList>>();

    static List<T> NewList<T>(int capacity) => new(capacity);

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static bool IsRecord(Type type) => RecordTypes.GetOrAdd(type, static type => type.IsDefined(typeof(CopiedAttribute)));

    // Numbers and vectors are copied by generated code, since reflection would box each of them.
    static Plan PlanFor(Type type)
    {
        var fields = CopiedFields(type).ToLookup(field => field.FieldType.IsValueType);
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object)], type, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var field in fields[true])
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldfld, field);
            code.Emit(OpCodes.Stfld, field);
        }
        code.Emit(OpCodes.Ret);
        return new(method.CreateDelegate<Action<object, object>>(), [.. fields[false]]);
    }

    static FieldInfo[] CopiedFields(Type type) =>
        type == typeof(object) ? [] : [.. CopiedFields(type.BaseType!), .. type.GetFields(OwnMembers).Where(IsCopied)];

    static bool IsCopied(FieldInfo field)
    {
        if (field.IsDefined(typeof(CopiedAttribute))) return true;

        // A callback or a routine belongs to the run of the original and would go on acting on it.
        if (field.FieldType.IsAssignableTo(typeof(Delegate)) || field.FieldType == typeof(Routine)) return false;
        if (field.IsDefined(typeof(NotCopiedAttribute))) return false;
        if (field.IsPublic) return true;

        var backsProperty = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : null;
        var property = backsProperty is null ? null : field.DeclaringType!.GetProperty(backsProperty, OwnMembers);
        return property?.SetMethod is { IsPublic: true };
    }

    sealed record Plan(Action<object, object> CopyValues, FieldInfo[] References);
}
