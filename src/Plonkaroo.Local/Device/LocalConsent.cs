namespace Plonkaroo.Local;

/// <summary>Asks for a prompt until consent has been given.</summary>
internal sealed class LocalConsent(DataFolder folder, Worker worker) : IConsent
{
    private const string FileName = "consent.json";

    private Status _status = folder.ReadJson<Status>(FileName) ?? new Status();

    public event Action? statusChanged;

    public bool isGrantedOrNotRequired => _status.Granted;

    public bool shouldPrompt => !_status.Granted;

    public void initialize(string appId) => Worker.Answer(() => statusChanged?.Invoke());

    public void setGranted(bool granted) => Store(_status with { Granted = granted });

    public void setPromptShown() => Store(_status with { Prompted = true });

    private void Store(Status status)
    {
        _status = status;
        worker.Run(() => folder.WriteJson(FileName, status));
    }

    private sealed record Status(bool Granted = false, bool Prompted = false);
}
