/*
 * Copies a component's stored members to a JObject and back through Newtonsoft.Json. Write and
 * Read both walk MembersOf, so the rules in StoredMembers settle what either side sees. The
 * References converter steps in where a value is an engine object, in lists and nested data too,
 * and hands it to the function given to ForWriting or ForReading; an instance therefore works in
 * one direction only.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Halvora.Engine.Bundles;

/// <summary>A component's stored members as JSON. Engine objects among them become references, as the bundle decides.</summary>
internal sealed class ComponentFields
{
    /// <summary>
    /// Shared by all instances, because a contract resolver caches the contracts that it builds.
    /// </summary>
    private static readonly StoredMembers Members = new();

    private readonly JsonSerializer serializer;

    /// <summary>
    /// Replace gives a list the stored items instead of appending them to those its constructor put
    /// there. The last two settings keep names such as $type as ordinary data, and text that looks
    /// like a date as text.
    /// </summary>
    private ComponentFields(References references) =>
        serializer = new JsonSerializer
        {
            ContractResolver = Members,
            Converters = { references },
            NullValueHandling = NullValueHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
        };

    public static ComponentFields ForWriting(Func<EngineObject, JToken> refer) => new(new References(refer, null));

    public static ComponentFields ForReading(Func<JToken, Type, EngineObject> resolve) =>
        new(new References(null, resolve));

    /// <summary>
    /// A null member is left out, while a reference to a destroyed object is written as a JSON
    /// null.
    /// </summary>
    public JObject Write(Component component)
    {
        var fields = new JObject();
        foreach (var member in MembersOf(component))
            if (member.ValueProvider!.GetValue(component) is { } value)
                fields[member.PropertyName!] = JToken.FromObject(value, serializer);
        return fields;
    }

    public void Read(JObject fields, Component component)
    {
        // A missing or null entry leaves the value that the component was created with, and an
        // entry with no matching member is ignored.
        foreach (var member in MembersOf(component))
            if (fields[member.PropertyName!]?.ToObject(member.PropertyType, serializer) is { } value)
                member.ValueProvider!.SetValue(component, value);
    }

    /// <summary>The fields and properties of a type that a bundle stores, in the order it writes them.</summary>
    internal static List<MemberInfo> StoredMembersOf(Type type) =>
        [
            .. PropertiesOf(type)
                .Select(member =>
                    type.GetMember(member.UnderlyingName!, BindingFlags.Instance | BindingFlags.Public).First()
                ),
        ];

    private static IEnumerable<JsonProperty> MembersOf(Component component) => PropertiesOf(component.GetType());

    /// <summary>
    /// A component type that Newtonsoft.Json takes for a collection has another kind of contract
    /// and would fail this cast.
    /// </summary>
    private static IEnumerable<JsonProperty> PropertiesOf(Type type) =>
        ((JsonObjectContract)Members.ResolveContract(type)).Properties.Where(member => !member.Ignored);

    private sealed class StoredMembers : DefaultContractResolver
    {
        /// <summary>
        /// Reflection promises no order, so sorting by name is needed for the same content to give
        /// the same bytes.
        /// </summary>
        protected override List<MemberInfo> GetSerializableMembers(Type type) =>
            [
                .. type.GetMembers(BindingFlags.Instance | BindingFlags.Public)
                    .Where(IsStored)
                    .OrderBy(member => member.Name, StringComparer.Ordinal),
            ];

        // Compiling an accessor for each member would cost more than all the reading.
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
        {
            var property = base.CreateProperty(member, serialization);
            property.ValueProvider = new ReflectionValueProvider(member);
            // Newtonsoft.Json counts a readonly field as unwritable and would skip it when filling
            // nested data.
            property.Writable = true;
            return property;
        }

        private static bool IsStored(MemberInfo member) =>
            member switch
            {
                FieldInfo field => !field.IsDefined(typeof(TransientAttribute)) && IsData(field.FieldType),
                PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property => property
                    .GetIndexParameters()
                    .Length == 0
                    && !IsTransient(property)
                    && IsData(property.PropertyType),
                _ => false,
            };

        /// <summary>
        /// Looks for the attribute on an auto-property's backing field, which is private and so
        /// must be sought on the declaring type. A property with a written body has no such field
        /// and counts as not transient.
        /// </summary>
        private static bool IsTransient(PropertyInfo property) =>
            property
                .DeclaringType!.GetField(
                    $"<{property.Name}>k__BackingField",
                    BindingFlags.Instance | BindingFlags.NonPublic
                )
                ?.IsDefined(typeof(TransientAttribute)) == true;

        private static bool IsData(Type type) =>
            !type.IsAssignableTo(typeof(Delegate))
            && !type.IsAssignableTo(typeof(IWaitable))
            && type != typeof(Signal)
            && !(type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Signal<>));
    }

    private sealed class References(Func<EngineObject, JToken>? refer, Func<JToken, Type, EngineObject>? resolve)
        : JsonConverter
    {
        public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(EngineObject));

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            (value is EngineObject { IsDestroyed: false } target ? refer!(target) : JValue.CreateNull()).WriteTo(
                writer
            );

        public override object? ReadJson(JsonReader reader, Type type, object? existing, JsonSerializer serializer)
        {
            if (reader.TokenType == JsonToken.Null)
                return null;
            var target = resolve!(JToken.Load(reader), type);
            // A reference can name any component, so [3, 0] may be a Camera where the member wants
            // a Light; that is refused here, before the value is set.
            return type.IsInstanceOfType(target) ? target : throw new InvalidDataException($"Expected a {type.Name}.");
        }
    }
}
