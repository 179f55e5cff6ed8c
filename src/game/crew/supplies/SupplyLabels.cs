namespace Velmora.Crew;

// Components without behaviour, by which a level can mark what a node is.

public class CPaperBagContainer : CEntityProcessorBase;

public class CSupplyGeneratorEntityProcessor : Component;

public class CSupplyToiletPaperGenerator : Component;
