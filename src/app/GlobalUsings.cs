global using System.Collections;
global using System.Numerics;
global using MorrowGate.Common;
global using MorrowGate.Engine;
global using MorrowGate.GameState;
global using MorrowGate.Platform;
global using MorrowGate.UI;
global using static MorrowGate.UI.Kit;
global using R3;
