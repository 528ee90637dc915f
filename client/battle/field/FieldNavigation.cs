/*
 * Turns a field model into scene objects, then translates between cells, views and world
 * positions. Initialize instantiates the field object first, because the cell views hang under it
 * and its grid places them; it then makes one view per cell and links models to handlers in a
 * second pass. The two conversions throw until that object exists. Highlight requests go to the
 * views through UpdateVisualCells.
 */
namespace Vantorel.Client;

/// <summary>Builds the visible field, and knows which view shows a cell and where that lies in the world.</summary>
public sealed class FieldNavigation(BattleScope battleScope)
{
    private readonly Dictionary<Vector3Int, BCellModelViewHandler> _fieldCells = [];
    private BattleFieldProvider? _parent;

    public IReadOnlyDictionary<Vector3Int, BCellModelViewHandler> FieldCells => _fieldCells;

    public BFieldModel FieldModel { get; private set; } = null!;

    /// <summary>
    /// Becomes true once the parent object exists, which is before the first cell view is made.
    /// </summary>
    public bool IsInitialized => _parent != null;

    private BattleFieldProvider Parent => _parent ?? throw new InvalidOperationException("The field has not been built yet.");

    public void Initialize(InitData data)
    {
        FieldModel = data.FieldModel;
        _parent = data.FieldProvider.FieldTemplate.Instantiate();
        var highlights = AssetService.LoadFromBundles<ReferenceHexSelectorsAssets>(ReferenceHexSelectorsAssets.Key);
        foreach (var cell in FieldModel.Cells.Values)
        {
            // Empty cells and the spawn cells of teams One and Two become the same kind of ground;
            // a spawn cell of another team matches no arm and throws.
            BaseFieldView view = cell switch
            {
                { FieldType: FieldType.Empty } or { FieldType: FieldType.Spawn, TeamNumber: TeamNumber.One or TeamNumber.Two } =>
                    CreateHex(cell, data.FieldProvider, highlights),
                { FieldType: FieldType.Obstacle } => CreateObstacle(cell, data.FieldProvider),
                _ => throw new ArgumentOutOfRangeException(nameof(data), $"No view for {cell.FieldType} of team {cell.TeamNumber}."),
            };
            view.Object.Position = ConvertToWorldPos(cell.Position.ToEngine());
            _fieldCells.Add(cell.Position, new BCellModelViewHandler(cell, view, data.BattleVisualState));
        }

        // Models get their handlers only when all views stand in place. The cast gives null for an
        // obstacle, which has no intact or cracked look to switch.
        foreach (var cell in _fieldCells.Values)
        {
            cell.Model.Handler = cell;
            (cell.Handler as HexView)?.SetNormal();
        }
    }

    /// <summary>Shows these highlights and no others; a later one for the same cell goes over an earlier one.</summary>
    public void UpdateVisualCells(IEnumerable<CellVisualInfo>? infos)
    {
        // The reset comes first because the other kinds of highlight hide nothing. Null or empty
        // infos therefore just clear the field, while a position outside it throws
        // KeyNotFoundException.
        foreach (var cell in _fieldCells.Values) cell.Handler.Select(BCellSelectVisualType.Default);
        foreach (var info in infos ?? []) _fieldCells[info.Position].Handler.Select(info.VisualType);
    }

    public Vector3 ConvertToWorldPos(GridCell cell) => Parent.Grid.CellToWorld(cell);

    public GridCell ConvertToGridPos(Vector3 worldPos) => Parent.Grid.WorldToCell(worldPos);

    private HexView CreateHex(BCellModel cell, MapReferences map, ReferenceHexSelectorsAssets highlights)
    {
        var hexRef = map.PickRandomHex();
        var view = hexRef.ViewTemplate.Instantiate(Parent.Object);
        // Turns by sixths of a circle keep a hexagon aligned with its neighbours: a roll of 4
        // gives 240 degrees.
        view.Object.Rotation = Rotations.Euler(0, 60 * GameRandom.Range(0, 6), 0);

        var selector = highlights.HexSelectorTemplate.Instantiate(view.Object);
        selector.Init(highlights);
        view.Init(selector, cell, hexRef, map.Sounds, map.BrokenHexFxTemplate);
        battleScope.Container.InjectAll(view.Object);
        return view;
    }

    /// <summary>
    /// The first entry with the cell's index wins, and a map without one makes First throw. The
    /// template is a bare scene object, so the view component is added here.
    /// </summary>
    private HexObstacleView CreateObstacle(BCellModel cell, MapReferences map) =>
        map.Obstacles.First(obstacle => obstacle.Index == cell.ObstacleIndex)
            .Template.Instantiate(Parent.Object).Add(new HexObstacleView());

    public sealed record InitData(MapReferences FieldProvider, BFieldModel FieldModel, BattleVisualState BattleVisualState);
}
