/*
 * Holds the line's identity, level and strain, and passes changes on to its trees, box, button and
 * manager. Init sets up a line from given values and must come first, since sounds, head values
 * and upgrades all go by lineID and level. HandleUpgrade later moves the line to a new level and
 * registers the workers that new trees bring, and CustomizeLine changes the strain in every place
 * that shows it.
 */
using Quenbrook.Audio;
using Quenbrook.Balancing;
using Quenbrook.Floor.Common;
using Quenbrook.Floor.Plants;
using Quenbrook.Game;
using Quenbrook.Map;

namespace Quenbrook.Floor.Lines;

/// <summary>One production line: trees, the box that collects their heads, an upgrade button and a manager with drones.</summary>
public sealed partial class CaveLine : GenericCave, IProductionSite
{
    private int lineID;
    private int level;
    /// <summary>
    /// The strain now worn, which can differ from OwnStrain after a call of CustomizeLine from
    /// elsewhere.
    /// </summary>
    private HEAD_TYPE headType;
    private Sprite? strainPicture;

    /// <summary>The strain that goes with the line's level.</summary>
    public HEAD_TYPE OwnStrain => GameConfig.HeadForLevel(MapSaveManager.GetZoneSelected(), level);

    /// <summary>
    /// The fields are set first because OwnStrain reads the level, and UnlockAutomate offers a
    /// manager only if the line isn't automated. Trees spawned here register no workers, unlike
    /// those of an upgrade.
    /// </summary>
    public void Init(int lineID, int level, bool canAuto, bool automated, int treeCount)
    {
        (this.lineID, this.level, this.automated) = (lineID, level, automated);
        furnishings.ChooseFor(lineID);
        CustomizeLine(OwnStrain);
        upgradeBtn.ShowLevel(level, GameConfig.MAX_LINE_LEVEL);
        while (trees.SpawnedCount < treeCount)
            trees.SpawnNext();
        if (canAuto)
            UnlockAutomate();
        AudioManager.instance.HandleLineVisibility(lineID, invisible, isCaveLine: true);
    }

    public int GetLineID() => lineID;

    public HEAD_TYPE GetLineHeadType() => headType;

    public int GetTreeNb() => trees.SpawnedCount;

    /// <summary>
    /// Logs an error and answers null for an index outside the row, so callers must check.
    /// </summary>
    public Tree? GetTree(int index)
    {
        if (index >= 0 && index < trees.Trees.Length)
            return trees.Trees[index];

        Log.Error($"Line {lineID} has no tree {index}");
        return null;
    }

    /// <summary>
    /// Head ids run through the whole line: the quotient picks the tree and the remainder the head
    /// on it. The id MAX_HEADS_PER_TREE + 2 is head 2 of tree 1.
    /// </summary>
    public void GrowthComplete(int headId) =>
        trees.Trees[headId / GameConfig.MAX_HEADS_PER_TREE].HeadGrowthComplete(headId % GameConfig.MAX_HEADS_PER_TREE);

    public void SetHalo(bool on) => trees.SetHalo(on);

    public int GetGrownHeads() => trees.SaveGrownHeads();

    public void ResumeGrownHeads(int mask) => trees.ResumeGrownHeads(mask);

    public void SetUpgradeAvailable(bool[] available) => upgradeBtn.SetUpgradeAvailable(available);

    public void HandleUpgrade(int newLevel)
    {
        upgradeBtn.ShowLevel(newLevel, GameConfig.MAX_LINE_LEVEL);
        // Compares the old level with the new one, so the field may only be overwritten after the
        // loop. If two trees are unlocked, it runs twice, and an automated line gains two drones,
        // which keeps one for each tree.
        for (var i = GameConfig.HowManyTreesUnlocked(level, newLevel); i > 0; i--)
        {
            AddWorkers(ElementConfig.Head, GameConfig.MAX_HEADS_PER_TREE);
            trees.SpawnNext();
            if (automated)
                AddWorkers(ElementConfig.Drone, 1);
        }

        level = newLevel;
        // OwnStrain already answers for the new level here. A different strain set by
        // CustomizeLine is replaced at this point.
        if (OwnStrain != headType)
            CustomizeLine(OwnStrain);
    }

    /// <summary>
    /// Changes looks and name only: the box keeps its value, and a claw clip already chosen by
    /// GetDronePinceClip stays.
    /// </summary>
    public void CustomizeLine(HEAD_TYPE type)
    {
        headType = type;
        strainPicture = App.Current.Sprites.Load(Head.AssetNameForType(type));
        trees.Dress(strainPicture, lineID);
        box.Init(lineID, strainPicture);
        headName.Text = Head.DisplayNameForType(type);
    }

    protected override void GoingInvisible(bool hidden)
    {
        AudioManager.instance.HandleLineVisibility(lineID, hidden, isCaveLine: true);
        Visible = !hidden;
    }

    private void UpgradeClicked()
    {
        PlaySound(SoundLibrary.SOUND_TITLE.UICLICK);
        GameManager.Instance.AskLineUpgrade(lineID);
    }

    private void PlaySound(SoundLibrary.SOUND_TITLE title) => AudioManager.instance.PlaySound(title, lineID);

    /// <summary>
    /// Registers the workers one by one with the engine, under this line's id.
    /// </summary>
    private void AddWorkers(ElementConfig worker, int count)
    {
        for (var i = 0; i < count; i++)
            GameManager.Instance.tamberlane.AddWorker(LineConfig.Cave.ID, lineID, worker.ID);
    }
}
