namespace Plonkaroo;

/// <summary>The system's way of passing a text on to somebody.</summary>
public interface IShare
{
    void share(string a_title, string a_text);
}
