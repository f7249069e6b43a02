namespace Game.Shell;

// How far the player has cleared each element's chapter, the story and the sealed stones.
// Clear counts only ever rise: answers may arrive out of order.
public partial class SC_Global
{
    /// <summary>Elements in the order of sealed-stone numbers and of the difficulty check.</summary>
    private const int SEALED_ELEMENT_COUNT = 6;

    /// <summary>Difficulties of an element chapter.</summary>
    private const int CHAPTER_DIFFICULTY_COUNT = 4;

    /// <summary>Stages of one difficulty: a difficulty d is done at 10 × (d + 1) clears.</summary>
    private const int STAGES_PER_DIFFICULTY = 10;

    // stageClear entries by element.
    private const int FIRE = 0;
    private const int WATER = 1;
    private const int LAND = 2;
    private const int WIND = 3;
    private const int LIGHT = 4;
    private const int DARK = 5;

    public int iStageClearFire;
    public int iStageClearWater;
    public int iStageClearLand;
    public int iStageClearWind;
    public int iStageClearLight;
    public int iStageClearDark;
    public int iStageClearScenario;

    /// <summary>The sealed stone that can be opened next: 6 × difficulty + element (land 0 … dark 5).</summary>
    public int iStageClearSealedStone;

    public void setStageClearFire(int CLEAR_NUMBER) => RaiseClear(ref iStageClearFire, FIRE, CLEAR_NUMBER);

    public void setStageClearWater(int CLEAR_NUMBER) => RaiseClear(ref iStageClearWater, WATER, CLEAR_NUMBER);

    public void setStageClearLand(int CLEAR_NUMBER) => RaiseClear(ref iStageClearLand, LAND, CLEAR_NUMBER);

    public void setStageClearWind(int CLEAR_NUMBER) => RaiseClear(ref iStageClearWind, WIND, CLEAR_NUMBER);

    public void setStageClearLight(int CLEAR_NUMBER) => RaiseClear(ref iStageClearLight, LIGHT, CLEAR_NUMBER);

    public void setStageClearDark(int CLEAR_NUMBER) => RaiseClear(ref iStageClearDark, DARK, CLEAR_NUMBER);

    public int getStageClearFire() => iStageClearFire;

    public int getStageClearWater() => iStageClearWater;

    public int getStageClearLand() => iStageClearLand;

    public int getStageClearWind() => iStageClearWind;

    public int getStageClearLight() => iStageClearLight;

    public int getStageClearDark() => iStageClearDark;

    /// <summary>
    /// Whether one difficulty of an element chapter is fully cleared. The argument is
    /// 6 × difficulty + element (land 0, water 1, fire 2, wind 3, light 4, dark 5), difficulty 0-3;
    /// the element's clear count must reach 10, 20, 30 or 40. This is deliberately not the
    /// sealed-stone unlock limits (10, 20, 40, 50). Any other argument is false.
    /// </summary>
    public bool StageAllClearCheck(int _difficulty)
    {
        if (_difficulty < 0 || _difficulty >= SEALED_ELEMENT_COUNT * CHAPTER_DIFFICULTY_COUNT)
        {
            return false;
        }

        var difficulty = _difficulty / SEALED_ELEMENT_COUNT;
        var cleared = (_difficulty % SEALED_ELEMENT_COUNT) switch
        {
            0 => getStageClearLand(),
            1 => getStageClearWater(),
            2 => getStageClearFire(),
            3 => getStageClearWind(),
            4 => getStageClearLight(),
            _ => getStageClearDark(),
        };
        return cleared >= STAGES_PER_DIFFICULTY * (difficulty + 1);
    }

    /// <summary>Raises the highest story clear; the last story clear received is kept as it comes.</summary>
    public void setStageClearScenario(int CLEAR_NUMBER)
    {
        if (CLEAR_NUMBER > iStageClearScenario)
        {
            iStageClearScenario = CLEAR_NUMBER;
        }

        scenarioClear = CLEAR_NUMBER;
    }

    /// <summary>A story clear answer without a number: nothing to apply.</summary>
    public void setStageClearScenarioBefore() => Log.Info("[SC_Global] -> setStageClearScenarioBefore : the clear answer carried no scenario number");

    public int getStageClearScenario() => iStageClearScenario;

    public int getSealedStone => iStageClearSealedStone;

    public int setSealedStone
    {
        set => iStageClearSealedStone = value;
    }

    private void RaiseClear(ref int clearCount, int element, int clearNumber)
    {
        if (clearNumber > clearCount)
        {
            clearCount = clearNumber;
        }

        stageClear[element] = Math.Max(stageClear[element], clearNumber);
    }
}
