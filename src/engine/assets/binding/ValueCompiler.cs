/*
 * Works in two stages: JSON is matched to types by reflection once, which yields delegates that
 * later only create and assign. Compile picks a form from the type and the JSON's shape, and comes
 * back to itself for members, items and entries. CompileReference handles texts that stand for
 * something else. The array given to a Maker holds the template's built parts in list order and is
 * handed down unchanged to the delegates that pick from it.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quellmarsh.Engine;

/// <summary>
/// Checks JSON against a type and compiles it into a maker of such values. Whatever can be changed later (records, lists) is made
/// afresh each time; the rest is shared.
/// </summary>
/// <param name="findPart">Finds the part of a template at a path, or gives -1. A record has none.</param>
internal sealed class ValueCompiler(Content content, Func<string, Type, int>? findPart)
{
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    public Maker Compile(Type type, JsonNode? json, string place)
    {
        // An explicit null is accepted for any type and is assigned, so it replaces a default set
        // by the class.
        if (json is null) return Constant(null);
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Plain types go first, since the text of a string member would otherwise be taken for an
        // address.
        if (PlainValues.Read(type, json, place) is { } plain) return Constant(plain);
        if (type == typeof(JsonNode)) return _ => json.DeepClone();
        // Dictionaries must be tried before records, because they too have a parameterless
        // constructor and would pass for one.
        return json switch
        {
            JsonArray items when type.IsAssignableTo(typeof(IList)) => CompileList(type, items, place),
            JsonObject entries when type.IsAssignableTo(typeof(IDictionary)) => CompileDictionary(type, entries, place),
            JsonObject members when type.IsValueType || IsRecordClass(type) => CompileRecord(type, members, place),
            JsonValue value when value.TryGetValue(out string? address) => CompileReference(type, address, place),
            _ => throw new ContentException(place, $"{json.ToJsonString()} is no {type.Name}."),
        };
    }

    /// <summary>
    /// Unknown members and bad values throw here, on load; the filler only assigns, in the order of
    /// the JSON.
    /// </summary>
    public Filler CompileMembers(Type type, JsonObject json, string place)
    {
        var members = json.Select(member =>
        {
            var (memberType, set) = FindMember(type, member.Key, place);
            return (Set: set, Make: Compile(memberType, member.Value, $"{place}, {member.Key}"));
        }).ToArray();
        return (target, made) =>
        {
            foreach (var (set, make) in members) set(target, make(made));
        };
    }

    private static Maker Constant(object? value) => _ => value;

    /// <summary>
    /// Without these exclusions, an object written for a behaviour would create one that belongs to
    /// no scene object.
    /// </summary>
    private static bool IsRecordClass(Type type) =>
        type.GetConstructor([]) is not null && !type.IsAssignableTo(typeof(Behaviour)) && !type.IsAssignableTo(typeof(IList));

    /// <summary>
    /// Case is ignored, so "priority" sets Priority. A readonly field, or a property without a
    /// public setter, counts as missing.
    /// </summary>
    private static (Type Type, Action<object, object?> Set) FindMember(Type type, string name, string place)
    {
        if (type.GetField(name, Members) is { IsInitOnly: false } field) return (field.FieldType, field.SetValue);
        if (type.GetProperty(name, Members) is { SetMethod.IsPublic: true } property) return (property.PropertyType, property.SetValue);
        throw new ContentException(place, $"{type.Name} has no member \"{name}\".");
    }

    private Maker CompileRecord(Type type, JsonObject json, string place)
    {
        var fill = CompileMembers(type, json, place);
        return made =>
        {
            // A struct has to stay boxed while it is filled, since reflection then changes this
            // box and not a copy. Members that the JSON leaves out keep what the constructor gave
            // them.
            object record = Activator.CreateInstance(type)!;
            fill(record, made);
            return record;
        };
    }

    private Maker CompileList(Type type, JsonArray json, string place)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = json.Select((item, index) => Compile(itemType, item, $"{place}[{index}]")).ToArray();
        return made =>
        {
            var array = Array.CreateInstance(itemType, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(items[i](made), i);
            // The array is wrapped so that it arrives as one constructor argument; passed bare, an
            // array of references would be spread into many.
            return type.IsArray ? array : Activator.CreateInstance(type, [array]);
        };
    }

    private Maker CompileDictionary(Type type, JsonObject json, string place)
    {
        // Keys are JSON texts, so enum and string keys work, while an int key is refused. They are
        // read once and shared; the values are made per dictionary.
        var entries = json.Select(entry => (
            Key: PlainValues.Read(type.GenericTypeArguments[0], entry.Key, place)!,
            Make: Compile(type.GenericTypeArguments[1], entry.Value, $"{place}, {entry.Key}"))).ToArray();
        return made =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, make) in entries) dictionary[key] = make(made);
            return dictionary;
        };
    }

    // A text stands for a part of the same template, for an asset, or for a record in a file of its own.
    private Maker CompileReference(Type type, string address, string place)
    {
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Behaviour)))
        {
            // The index found now stays valid for each build, because Build fills its array in the
            // order of the parts. In a record there is no findPart, so such a reference is
            // refused.
            int index = findPart?.Invoke(address, type) ?? -1;
            return index >= 0 ? made => made[index] : throw new ContentException(place, $"there is no {type.Name} at \"{address}\".");
        }
        try
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>))
                return Constant(TypedTemplate(type, address));
            // A record's maker is returned uncalled, so each owner gets its own copy, while an
            // asset is shared.
            return content.FindAsset(type, address) is { } asset ? Constant(asset) : content.Record(type, address);
        }
        catch (ContentException inner)
        {
            // Prefixing the place shows who asked, as in "config/a.json, icon: art/b: there is no
            // such file."
            throw new ContentException(place, inner.Message);
        }
    }

    /// <summary>
    /// The template may still be compiling when it refers to itself; its parts are already listed
    /// by then, so the check on its root holds.
    /// </summary>
    private object? TypedTemplate(Type type, string address)
    {
        var template = content.Template(address);
        var behaviour = type.GenericTypeArguments[0];
        return content.Compiler.RootCarries(template, behaviour)
            ? Activator.CreateInstance(type, template)
            : throw new ContentException($"templates/{address}.json", $"its root has no {behaviour.Name}.");
    }
}
