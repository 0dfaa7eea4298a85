namespace SunnyPlatter.Game.Store.Stations;

/// <summary>Where carried piles are thrown away; its lid opens while something is thrown in.</summary>
public sealed class TrashCan : Component
{
    private const float LidOpenPitch = -70;
    private const float LidSeconds = 0.15f;

    public SceneObject? dumpTrans;
    public SceneObject? employ_goPos;
    public SceneObject? lid;
    public bool isOpen;

    public void Ani_Open()
    {
        isOpen = true;
        lid?.TweenLocalRotation(Space.Euler(LidOpenPitch, 0, 0), LidSeconds);
    }

    public void Ani_Close()
    {
        isOpen = false;
        lid?.TweenLocalRotation(Quaternion.Identity, LidSeconds).Eased(Ease.OutBack);
    }
}
