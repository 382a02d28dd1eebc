using System.Reflection;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Shell.Console;

/// <summary>
/// A recording fake of any interface: every call goes to the recorder's log and answers with what
/// the test set for it (else the return type's default), so a large interface needs no hand-written fake.
/// </summary>
public class RecordingProxy<T> : DispatchProxy where T : class
{
    private Recorder rec = new(typeof(T).Name);

    public static T Create(Recorder recorder)
    {
        var proxy = Create<T, RecordingProxy<T>>();
        ((RecordingProxy<T>)(object)proxy).rec = recorder;
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(targetMethod);
        var answer = rec.Answer<object?>(null, targetMethod.Name, args ?? []);
        var type = targetMethod.ReturnType;
        if (answer != null || type == typeof(void) || !type.IsValueType) return answer;
        return Activator.CreateInstance(type);
    }
}
