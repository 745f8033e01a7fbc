global using System.Collections;
global using System.Numerics;
global using MorrowGate.Engine;
global using R3;
