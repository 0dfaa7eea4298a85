/*
 * Holds scene references only: StageManager.GetTransform maps a TransformKind to one of these
 * fields, so a place left unset comes back as null.
 */
namespace SunnyPlatter.Game.Store.Assembly;

/// <summary>The named places of a store that people walk to and cars drive through.</summary>
public sealed class StageTransforms : Component
{
    public SceneObject? start_playerTrans;
    public SceneObject? restart_playerTrans;
    public SceneObject? EmployPos_HR;
    public SceneObject? CustomerFirstStartPos;
    public SceneObject? CustomerInitPos;
    public SceneObject? CustomerRoadInPos;
    public SceneObject? CustomerRoadOutPos;
    public SceneObject? CustomerInsideInPos;
    public SceneObject? CusmonerInsideOutPos;
    public SceneObject? CustomerEndPos;
    public SceneObject? DeliveryPos;
    public SceneObject? CarStartPos;
    /// <summary>
    /// Looked up by the kind's offset from Car_Pause, so order matters; an offset past the end
    /// gives null.
    /// </summary>
    public List<SceneObject> Car_PausePosList = [];
    public List<SceneObject> Car_AfterOrderPausePosList = [];
    public SceneObject? CarOrderPos;
    public SceneObject? CarEndPos;
}
