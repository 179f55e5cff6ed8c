#ifdef VERTEX
void main() {
  gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
}
#else
out vec4 pixel;

void main() {
  pixel = vec4(skyAt(gl_FragCoord.y), 1.0);
}
#endif
