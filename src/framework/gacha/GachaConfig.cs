/*
 * Groups reward boxes with multi-boxes, which are plain items here, not GachaMultiBox objects.
 */
namespace PyxaPlugin;

public class GachaConfig
{
    public List<Item> MultiBoxes = [];
    public List<BoxData> Data = [];
}
