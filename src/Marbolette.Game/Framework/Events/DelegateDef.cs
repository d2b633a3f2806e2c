// The shared callback types. They are aliases, so they mix freely with the engine's and the toolkit's callbacks.
global using calleeBool2Void = System.Action<bool>;
global using calleeBytes2Void = System.Action<byte[]?>;
global using calleeInt2Bool = System.Func<int, bool>;
global using calleeInt2Int = System.Func<int, int>;
global using calleeInt2Str = System.Func<int, string?>;
global using calleeInt2Void = System.Action<int>;
global using calleeStr2Void = System.Action<string>;
global using calleeTex2Void = System.Action<Marbolette.Engine.Texture?>;
global using calleeVoid = System.Action;
global using calleeVoid2Bool = System.Func<bool>;
global using calleeVoid2Int = System.Func<int>;
