/*
 * Stands for no movement, yet still fires ready guns through the inherited Tick.
 */
namespace Skarn;

public class AIStateIdle : AIStateBase;
