VARYING vec2 fromMiddle;

#ifdef VERTEX
void main() {
  fromMiddle = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
  gl_Position = vec4(fromMiddle, 0.0, 1.0);
}
#else
uniform sampler2D image;
uniform vec4 amounts;  // x: distortion, y: blur
out vec4 pixel;

void main() {
  // Scaled so that no pixel ever looks beyond the picture's edge.
  float outwards = dot(fromMiddle, fromMiddle) * 0.5;
  vec2 bent = fromMiddle * (1.0 - 0.35 * (amounts.x > 0.0 ? amounts.x * (1.0 - outwards) : -amounts.x * outwards));
  const int taps = 8;
  vec3 sum = vec3(0.0);
  for (int i = 0; i < taps; i++) {
    sum += texture(image, bent * (0.5 - 0.04 * amounts.y * float(i) / float(taps)) + 0.5).rgb;
  }
  pixel = vec4(sum / float(taps), 1.0);
}
#endif
