namespace Plonkaroo;

/// <summary>Loads a sprite into the image of its object, which stays transparent until then.</summary>
public sealed class AddressableImage : Component
{
    /// <summary>To be set before the first frame.</summary>
    public SpriteRef? sprite;

    private Claim? m_handle;

    public Image image { get; private set; } = null!;

    protected override void OnCreate()
    {
        image = Node.TryGet<Image>() ?? Node.Add<Image>();
        image.Color = Global.COLOR_WHITE_TRANSPARENT;
    }

    protected override void OnStart() => m_handle = sprite?.Load();

    protected override void OnUpdate()
    {
        if (m_handle is { IsDone: false })
            return;
        if (m_handle is not null && ManagerAsset.succeeded(m_handle))
            (image.Color, image.Sprite) = (Color.White, sprite?.Sprite);
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        image.Sprite = null;
        m_handle?.Release();
    }
}
