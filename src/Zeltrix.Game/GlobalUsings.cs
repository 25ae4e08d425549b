global using RuntimeCheats;
global using Tolvane;
global using Zeltrix;
global using Zeltrix.Networking;
global using Zeltrix.SceneSystem;
global using Zeltrix.UI;
global using Zeltrix.Utils;
