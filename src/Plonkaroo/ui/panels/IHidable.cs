namespace Plonkaroo;

/// <summary>A panel directly under the canvas that steps aside while another one, the asker, is open.</summary>
public interface IHidable
{
    Node Node { get; }

    void show();

    void close();

    /// <param name="a_asker">The object name of the panel that has closed; null for none.</param>
    void unhide(string? a_asker);

    void hide(string? a_asker);
}
