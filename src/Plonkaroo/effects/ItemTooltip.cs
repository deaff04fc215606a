namespace Plonkaroo;

/// <summary>Explains a reward while it is held.</summary>
public sealed class ItemTooltip : Component
{
    public (int type, int id) item { get; private set; } = (-1, -1);

    public void init(int a_type, int a_id) => item = (a_type, a_id);
}
