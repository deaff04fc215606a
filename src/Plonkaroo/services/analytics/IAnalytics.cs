namespace Plonkaroo;

public interface IAnalytics
{
    /// <summary>Nothing is recorded while this is off.</summary>
    bool collecting { set; }

    /// <summary>Answers, on any thread, with null when the service can run and else with what stops it.</summary>
    void checkDependencies(Action<string?> a_done);

    /// <summary>Each parameter's value is a string, a long or a double.</summary>
    void logEvent(string a_name, IReadOnlyDictionary<string, object> a_parameters);
}
