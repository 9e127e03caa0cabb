using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Zindle.Playtest;

/// <summary>
/// Runs code with fresh statics: every Zindle assembly, the caller's included, is loaded anew for the run.
/// The variables that the code has captured are copied in, and those of plain types are copied back afterwards.
/// </summary>
public static class Isolation
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Run(Action code)
    {
        var context = new FreshContext();
        var twin = (Action)context.Twin(code)!;
        ExceptionDispatchInfo? failure = null;

        // A thread of its own, because the engine takes over the synchronization context.
        var thread = new Thread(() =>
        {
            try
            {
                twin();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        context.CopyBack();
        failure?.Throw();
    }

    private static bool IsOurs(AssemblyName assembly) => assembly.Name!.StartsWith("Zindle.", StringComparison.Ordinal);

    private static bool IsOurs(Type type) =>
        IsOurs(type.Assembly.GetName()) || (type.HasElementType && IsOurs(type.GetElementType()!)) || type.GenericTypeArguments.Any(IsOurs);

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared).Where(field => !field.IsStatic).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    // Never unloaded: code in a collectible context is compiled at full effort, and the tests then take several times as long.
    private sealed class FreshContext : AssemblyLoadContext
    {
        private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

        /// <summary>The value as this context knows it: the same object, unless its type is one of ours.</summary>
        public object? Twin(object? value)
        {
            if (value is Delegate call)
                return Delegate.CreateDelegate(TwinOf(call.GetType()), Twin(call.Target), TwinOf(call.Method));
            if (value is null || !IsOurs(value.GetType()))
                return value;
            if (twins.TryGetValue(value, out var known))
                return known;

            var type = TwinOf(value.GetType());
            if (value is Array items)
            {
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Twin(items.GetValue(i)), i);
                return array;
            }
            var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var (field, twinField) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
                twinField.SetValue(twin, Twin(field.GetValue(value)));
            return twin;
        }

        public void CopyBack()
        {
            foreach (var (original, twin) in twins)
            {
                foreach (var (field, twinField) in FieldsOf(original.GetType()).Zip(FieldsOf(twin.GetType())))
                {
                    if (!field.IsInitOnly && !IsOurs(field.FieldType) && twinField.GetValue(twin) is var value and not Delegate)
                        field.SetValue(original, value);
                }
            }
            twins.Clear();
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        private Type TwinOf(Type type) =>
            !IsOurs(type) ? type
            : type.IsArray ? TwinOf(type.GetElementType()!).MakeArrayType()
            : type.IsConstructedGenericType
                ? TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)])
            : LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        private MethodInfo TwinOf(MethodInfo method)
        {
            var twin = TwinOf(method.DeclaringType!).GetMethods(Declared).Single(other => other.MetadataToken == method.MetadataToken);
            return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(TwinOf)]) : twin;
        }
    }
}
