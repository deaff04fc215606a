namespace Plonkaroo;

/// <summary>What every row of the friends page shows: who it is, and the skin that they wear.</summary>
public abstract class UiFriendRow : Component
{
    private const int NICKNAME_LENGTH_MAX = 16;

    private int m_last_avatar = -1;

    protected FriendData m_data { get; private set; } = new();

    protected void _show(FriendData a_data)
    {
        m_data = a_data;
        var name = Node.Get<Label>("name");
        if (a_data.nickname != "")
            name.Text = Captions.shortened(a_data.nickname, NICKNAME_LENGTH_MAX);

        // A friend on a newer version may wear a skin that this one lacks.
        int avatar = PrimaryManager.instance.getUiSprite(SkinImage.spriteName(a_data.avatar)) is null ? 0 : a_data.avatar;
        if (avatar != m_last_avatar)
            Node["icon"].Children[0].Get<SkinImage>().init(m_last_avatar = avatar);
    }
}
