namespace Velmora.Samples;

// The sample production chain: stones become bricks, and bricks a house.
public class CStone : CProductSpecificStackableObject
{
    [Transient]
    public CStoneGeneratorProcessor? StoneGenerator { get; set; }
}

public class CBrick : CProductSpecificStackableObject;

public class CBrickGeneratorEntityProcessor : CInputOutputMachineEntityProcessor;

public class CHouseBuilderEntityProcessor : CInputOutputMachineEntityProcessor;
