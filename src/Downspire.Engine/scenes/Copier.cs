/*
 * Compiles, for each type it meets, a Create that makes a fresh instance and a Fill that assigns
 * the authored members of one instance to another, and caches the pair for the process. The twins
 * of a whole tree must exist before any is filled, as in SceneObject.CloneTemplate, because Fill
 * re-points references through Entity.Twin. CopyOf picks the way to copy from the declared type,
 * for members and elements alike.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Downspire.Engine;

/// <summary>
/// The compiled code that clones one type. A copy starts as its constructor leaves it, then takes over what was authored:
/// writable public fields, auto-properties with a public setter, and fields marked <see cref="CopiedAttribute"/>.
/// Lists, arrays and types marked the same way are copied, references into the cloned tree are re-pointed, and anything
/// else is shared, except dictionaries and grids, which are taken for run-time state and left alone.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Copier> Known = new();

    private Copier(Type type)
    {
        Create = Expression.Lambda<Func<object>>(Expression.Convert(Expression.New(type), typeof(object))).Compile();

        var source = Expression.Parameter(typeof(object));
        var target = Expression.Parameter(typeof(object));
        var (from, to) = (Open(source, type), Open(target, type));
        var assignments = AuthoredMembers(type)
            .Select(member => (From: Expression.MakeMemberAccess(from, member), To: Expression.MakeMemberAccess(to, member)))
            .Where(pair => !IsRunTimeState(pair.From.Type))
            .Select(pair => (Expression)Expression.Assign(pair.To, CopyOf(pair.From)));
        Fill = Expression.Lambda<Action<object, object>>(Expression.Block(assignments.Append(Expression.Empty())), source, target)
            .Compile();
    }

    public Func<object> Create { get; }

    public Action<object, object> Fill { get; }

    public static Copier Of(Type type) => Known.GetOrAdd(type, static type => new Copier(type));

    /// <summary>
    /// Unbox yields a reference into the box, so Fill writes to the boxed struct itself; Convert
    /// would unbox to a temporary and the assignments would be lost.
    /// </summary>
    private static UnaryExpression Open(Expression boxed, Type type) =>
        type.IsValueType ? Expression.Unbox(boxed, type) : Expression.Convert(boxed, type);

    private static IEnumerable<MemberInfo> AuthoredMembers(Type type)
    {
        // Reflection does not return a base class's private fields for a derived type, hence the
        // walk level by level. It stops before Component, whose Object and Enabled are set by
        // CreateTwins.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var field in level.GetFields(Declared))
            {
                if (!field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(CopiedAttribute))))
                    yield return field;
            }

            foreach (var property in level.GetProperties(Declared))
            {
                var backing = level.GetField($"<{property.Name}>k__BackingField", Declared);
                // An init-only auto-property has a readonly backing field, which an expression
                // cannot assign, so its setter is used. A computed property has no such field and
                // is skipped.
                if (property.SetMethod is { IsPublic: true } && backing is not null)
                    yield return backing.IsInitOnly ? property : backing;
            }
        }
    }

    /// <summary>
    /// Members skipped here keep what the copy's constructor gave them.
    /// </summary>
    private static bool IsRunTimeState(Type type) =>
        (type.IsArray && !type.IsSZArray) || type.IsAssignableTo(typeof(System.Collections.IDictionary));

    /// <summary>
    /// A member declared as object or as an interface is shared, even if it holds an entity of the
    /// tree.
    /// </summary>
    private static Expression CopyOf(Expression value)
    {
        var type = value.Type;
        if (type.IsAssignableTo(typeof(Entity)))
            return Call(nameof(TwinOf), type);
        if (type.IsSZArray)
            return Call(nameof(CopyArray), type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return Call(nameof(CopyList), type.GenericTypeArguments[0]);
        return type.IsDefined(typeof(CopiedAttribute)) ? Call(nameof(CopyOwned), type) : value;

        Expression Call(string method, Type argument) => Expression.Call(typeof(Copier), method, [argument], value);
    }

    private static T? TwinOf<T>(T? entity) where T : Entity => (T?)entity?.Twin ?? entity;

    private static T? CopyOwned<T>(T? value)
    {
        if (value is null)
            return value;

        // Goes by the run-time type, so that a subclass held in a member of its base type is
        // copied whole.
        var copier = Of(value.GetType());
        var copy = copier.Create();
        copier.Fill(value, copy);
        return (T)copy;
    }

    /// <summary>
    /// An empty array has nothing to change and is shared; an empty list can still grow, so
    /// CopyList makes a new one.
    /// </summary>
    private static T[]? CopyArray<T>(T[]? items) => items is null or [] ? items : Array.ConvertAll(items, Element<T>.Copy);

    private static List<T>? CopyList<T>(List<T>? items) => items?.ConvertAll(Element<T>.Copy);

    private static class Element<T>
    {
        /// <summary>
        /// Compiled once per element type. For an int[][] it runs CopyArray on each inner array,
        /// where each int is returned as it is.
        /// </summary>
        public static readonly Converter<T, T> Copy = Compile(Expression.Parameter(typeof(T)));

        private static Converter<T, T> Compile(ParameterExpression item) =>
            Expression.Lambda<Converter<T, T>>(CopyOf(item), item).Compile();
    }
}
