/*
 * Names the weights that text is measured in; Label starts as Bold.
 */
namespace Aerolune.Engine.UI;

public enum FontWeight { Regular, Bold }
