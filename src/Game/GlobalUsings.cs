global using Xiangqi.Game.Engine;
global using Xiangqi.Game.Match;
global using Xiangqi.Game.State;
global using Xiangqi.Game.Ui;
global using Xiangqi.Platform.Logging;
global using Xiangqi.Platform.Storage;
global using Xiangqi.Platform.Timing;
global using static Xiangqi.Platform.Serialization.InvariantNumbers;
