package com.dunvale.quillo.sdk.internal.platformbridge.android.sdk;

import java.lang.ref.Cleaner;
import java.lang.ref.Reference;

/** The bodies of the callback classes. Java cannot call an address, so native methods of the test process do. */
public class Callbacks {
    private static final Cleaner CLEANER = Cleaner.create();

    private final long notify;
    private final long token;

    public Callbacks(long notify, long token, long free) {
        this.notify = notify;
        this.token = token;
        CLEANER.register(this, () -> call(free, token));
    }

    public long getDelegateDataGCHandlePtr() { return token; }

    public void raise() { call(notify, token); Reference.reachabilityFence(this); }
    public void raise(Object a) { call(notify, token, a); Reference.reachabilityFence(this); }
    public void raise(Object a, Object b) { call(notify, token, a, b); Reference.reachabilityFence(this); }
    public void raise(Object a, Object b, Object c) { call(notify, token, a, b, c); Reference.reachabilityFence(this); }
    public void raise(Object a, int b, Object c) { call(notify, token, a, b, c); Reference.reachabilityFence(this); }

    private static native void call(long entryPoint, long token);
    private static native void call(long entryPoint, long token, Object a);
    private static native void call(long entryPoint, long token, Object a, Object b);
    private static native void call(long entryPoint, long token, Object a, Object b, Object c);
    private static native void call(long entryPoint, long token, Object a, int b, Object c);
}
