/*
 * A plain row of the configuration file that adds no columns.
 */
namespace ProjectApp;

public class BasePpCardVO : ConfigRow;
