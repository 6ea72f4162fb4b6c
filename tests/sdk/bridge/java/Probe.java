package fixtures;

import com.dunvale.quillo.sdk.*;
import com.dunvale.quillo.sdk.pendingresult.*;
import java.util.*;

/** What the shared cases call on a real JVM. Probe.cs is its twin on the managed VM, described in probe.jvm. */
public class Probe {
    public static byte BYTE = Byte.MIN_VALUE;
    public static short SHORT = Short.MIN_VALUE;
    public static int INT = Integer.MIN_VALUE;
    public static long LONG = Long.MIN_VALUE;
    public static float FLOAT = Float.MIN_VALUE;
    public static double DOUBLE = Double.MAX_VALUE;
    public static String TEXT = "a\0\ud83c\udfb2";
    public static String NOTHING;

    public int seed;
    public String label;

    public Probe(int seed) {
        if (seed < 0) throw new IllegalArgumentException("negative");
        this.seed = seed;
        label = "probe " + seed;
    }

    public boolean echo(boolean value) { return value; }
    public byte echo(byte value) { return value; }
    public short echo(short value) { return value; }
    public int echo(int value) { return value; }
    public long echo(long value) { return value; }
    public float echo(float value) { return value; }
    public double echo(double value) { return value; }
    public String echo(String value) { return value; }
    public Object echo(Object value) { return value; }

    public static boolean mirror(boolean value) { return value; }
    public static byte mirror(byte value) { return value; }
    public static short mirror(short value) { return value; }
    public static int mirror(int value) { return value; }
    public static long mirror(long value) { return value; }
    public static float mirror(float value) { return value; }
    public static double mirror(double value) { return value; }
    public static String mirror(String value) { return value; }
    public static Object mirror(Object value) { return value; }

    public void reseed(int value) { seed = value; }
    public void fail(String message) { throw new IllegalStateException(message); }
    public int failInt() { throw new IllegalStateException(); }
    public static String failText() { throw new IllegalArgumentException("text"); }
    public static void failUnprintably() { throw new Unprintable(); }

    public static int codePoints(String text) { return text.codePointCount(0, text.length()); }
    public static int sum(byte[] bytes) { int sum = 0; for (byte b : bytes) sum += b; return sum; }
    public static byte[] zeros(int length) { return new byte[length]; }
    public static int[] extremes() { return new int[] { Integer.MIN_VALUE, 0, Integer.MAX_VALUE }; }
    public static String join(String[] words) { return String.join("+", words); }
    public static List<Object> boxes() { return Arrays.asList(true, (byte) -1, (short) -2, 0, Long.MAX_VALUE, 1.5f, -1e300, null); }
    public static void collect() { System.gc(); }

    /** A throwable whose text is another of its kind, thrown. */
    public static class Unprintable extends RuntimeException {
        @Override public String toString() { throw new Unprintable(); }
    }

    public static void raise(
            PendingResult$OnCancelListener none, ConnectionListener one, GameCreateListener two,
            GameRoom$MessageListener three, GameJoinListener mixed, int rounds) throws InterruptedException {
        Thread thread = new Thread(() -> {
            for (int round = 0; round < rounds; round++) {
                none.onCancel();
                one.onConnectionLost(null);
                one.onConnection(null);
                two.onGameCreate("two", Arrays.asList(round, null, 5));
                three.onMessage(null, new Data(), null);
                mixed.onGameJoin("mixed", Integer.MIN_VALUE + round, TEXT);
            }
        });
        thread.start();
        thread.join();
    }
}
