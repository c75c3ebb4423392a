/*
 * Names two map modes, with Normal as the default value.
 */
namespace ZUB.Views;

public enum MapMode { Normal, Report }
