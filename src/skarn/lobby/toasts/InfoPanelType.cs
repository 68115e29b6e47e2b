/*
 * Lists the kinds of toast; InfoPanel builds locale keys from these names, so renaming one changes
 * its key.
 */
namespace Skarn;

public enum InfoPanelType
{
    NO_ADS,
    ADSFREE,
    NO_INTERNET,
    COMING_SOON,
    ERROR,
    NO_LEVELS,
    NO_RES,
}
