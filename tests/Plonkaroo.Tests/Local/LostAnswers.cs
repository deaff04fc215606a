using System.Reflection;
using System.Text.Json.Nodes;

namespace Plonkaroo.Tests;

/// <summary>Passes every call on to the running game's backend, but loses the answers of one script once it has run there.</summary>
public class LostAnswers : DispatchProxy
{
    private IBackend _inner = null!;
    private string _script = "";
    private bool _asFailure;

    public int Lost { get; private set; }

    /// <summary>Puts itself between the running game and its backend.</summary>
    /// <param name="asFailure">The game hears that the call failed, as when the line drops; else it never hears anything.</param>
    public static LostAnswers Of(string script, bool asFailure)
    {
        var proxy = Create<IBackend, LostAnswers>();
        var lost = (LostAnswers)(object)proxy;
        (lost._inner, lost._script, lost._asFailure) = (Services.current.backend, script, asFailure);
        Services.current = Services.current with { backend = proxy };
        return lost;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? arguments)
    {
        if (arguments is [string name, JsonObject, Action<JsonObject?>, Action<BackendError> failed] && name == _script)
            arguments[2] = (Action<JsonObject?>)(_ => Lose(failed));
        return method!.Invoke(_inner, arguments);
    }

    private void Lose(Action<BackendError> failed)
    {
        Lost++;
        if (_asFailure)
            failed(new BackendError("The answer was lost on its way."));
    }
}
