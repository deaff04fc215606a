/*
 * Refits the list to the safe area at each show and, while enabled, at each camera resize; the
 * shade fades in beside the slide, which alone is returned to the caller.
 */
namespace Plonkaroo;

/// <summary>A deep page whose list, "content", fills the safe area and fades out under the back button, into "black".</summary>
public abstract class ShadedList : HidableInMenu
{
    private const string SHADE = "_Alpha";

    public override Tween? show(enum_anim a_anim, float a_dir)
    {
        var black = Node.Get<Image>("black").Material!.Set(SHADE, 0);
        Tween.To(() => 0f, alpha => black.Set(SHADE, alpha), 1, Global.FX_UI_FADE).SetTarget(this);
        // Resizes raised while the page was disabled went unheard, so the list is refitted before
        // it slides in.
        _camResize();
        return base.show(a_anim, a_dir);
    }

    protected override void OnEnable() => Primary.instance.camResizeEvent += _camResize;

    protected override void OnDisable() => Primary.instance?.camResizeEvent -= _camResize;

    protected void _goHome(string a_event)
    {
        // Refuses presses during the slide in and after the first accepted one, so a double press
        // reports and navigates once.
        if (!_takePress())
            return;
        Presses.report(a_event, SD_UI_CLOSE);
        UiMenu.instance.gotoHome();
    }

    private void _camResize() => Node["content"].AsRect.Stretch(top: Primary.instance.safeTop, bottom: Primary.instance.safeBottom);
}
