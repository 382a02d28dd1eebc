using System.Reflection;
using Vka.Model;
using Vka.Store;
using Vka.Tests.Session.Kit;

namespace Vka.Tests.Panels.Analysis;

/// <summary>
/// A recording fake of any interface: every call goes to the log and is answered as the test set,
/// else with the type's default. As a repository it knows the stored roles by code.
/// </summary>
public class RepositoryFake : DispatchProxy
{
    public Recorder Rec { get; private set; } = new("Repository");

    public static (IQzRepository Repository, Recorder Rec) Create(CallLog log) => Of<IQzRepository>("Repository", log);

    public static (T Fake, Recorder Rec) Of<T>(string source, CallLog log) where T : class
    {
        var r = Create<T, RepositoryFake>();
        var fake = (RepositoryFake)(object)r;
        fake.Rec.Log = log;
        fake.Rec.Source = source;
        return (r, fake.Rec);
    }

    /// <summary>Stored roles: danger 0 for not involved, 3 for the leader, else 1; none for the empty code.</summary>
    public static MQzMemberPositionType? Role(string code) =>
        code == "" ? null : new MQzMemberPositionType(code, code == "not_involved" ? 0 : code == "leader" ? 3 : 1, 1, null);

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        args ??= [];
        if (method!.Name == nameof(IQzRepository.GetPositionType))
            return Rec.Answer(Role((string)args[0]!), method.Name, args);
        var type = method.ReturnType;
        object? fallback = type == typeof(void) || !type.IsValueType ? null : Activator.CreateInstance(type);
        return Rec.Answer(fallback, method.Name, args);
    }
}
