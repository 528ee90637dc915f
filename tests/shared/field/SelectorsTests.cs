/*
 * Checks how named selectors from a JSON config become lists of cells around a pivot. The valid
 * ones are walked without a field, then one is cut to a drawn field, and the broken ones must log
 * an error and give nothing.
 */
using static Vantorel.Tests.Shared.Field;

namespace Vantorel.Tests.Shared;

public sealed class SelectorsTests
{
    private readonly Selectors _selectors = new(ConfigTexts.Load(("selectors", """
        {
          line: { Cfg: [{ From: 'Pivot', D: 'Up', L: 2 }] },
          turned: { R: -1, Cfg: [{ From: 1, D: 1, L: 2 }] },
          apart: { R: 1, Cfg: [{ From: 'Skip', D: 'Up', L: 2 }, { From: 'Previous', D: 'Up', L: 1 }] },
          borrowed: { OverrideSelector: 'apart' },
          there_and_back: { Cfg: [{ From: 'Pivot', D: 'Up', L: 1 }, { From: 'Previous', D: 'Down', L: 2 }] },
          point: {},
          headless: { Cfg: [{ From: 'Previous', D: 'Up', L: 1 }] },
          orphan: { OverrideSelector: 'gone' }
        }
        """)));

    /// <summary>
    /// In there_and_back the second walk crosses 3,0 again, but the cell is listed once. borrowed
    /// takes the steps of apart without its R, so it stays on row 0.
    /// </summary>
    [Theory]
    [InlineData("line", "3,0 4,0 5,0")]
    [InlineData("turned", "3,0 3,1 4,2")]
    [InlineData("apart", "3,0 5,1")]
    [InlineData("borrowed", "5,0 8,0")]
    [InlineData("there_and_back", "3,0 4,0 2,0")]
    [InlineData("point", "3,0")]
    public void An_area_lists_its_cells_in_the_order_walked(string key, string cells) =>
        Assert.Equal(cells, Show(_selectors.GetSelectedGridPoses(key, At(3, 0))!));

    [Fact]
    public void An_area_ends_at_the_border_but_covers_obstacles_and_holes() =>
        Assert.Equal("0,0 1,0", Show(_selectors.GetFilteredGridPoses("line", At(0, 0), Of("#_"))));

    /// <summary>
    /// Errors come when the selector is used, not when the config loads. For orphan the message
    /// names the missing target, not orphan itself.
    /// </summary>
    [Theory]
    [InlineData("gone", "selector gone doesn't exist")]
    [InlineData("orphan", "selector gone doesn't exist")]
    [InlineData("headless", "selector headless can't have first from previous")]
    public void A_broken_selector_is_logged_and_selects_nothing(string key, string error) =>
        Assert.Equal([error], Logged.ErrorsDuring(() => Assert.Empty(_selectors.GetFilteredGridPoses(key, At(0, 0), Of("..")))));
}
