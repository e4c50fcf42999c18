@music PEACE
@scene Glasshouse_Day
> She has lent us her notebook. I expected measurements.
  | 그녀가 수첩을 빌려주었다. 수치가 적혀 있을 줄 알았다.
@cast Pella
Pella read voice: “Pot 31: sulks if watered after pot 32. Pot 90: all talk.”
  | “31번 화분: 32번보다 늦게 주면 삐침. 90번 화분: 말만 번지르르함.”
@cast Tavi Pella
Tavi surprised voice: There's four hundred of these! She does this every day? Before breakfast?
  | 이런 게 사백 개야! 이걸 매일 한다고? 아침 먹기 전에?
@cast Ryn
Ryn neutral voice: I'll take rows one to six. Stop shouting, you're upsetting pot 31.
  | 1번부터 6번 줄은 내가 맡지. 소리 지르지 마. 31번이 삐친다.
@cast
> Near the back, the pages are no longer about plants. | 뒤쪽으로 가자, 식물이 아닌 것들이 적혀 있다.
@cast Pella
Pella read: “Tavi: loudest when sad. Lume: needs telling she was missed. Ryn: do not mention the mug.”
  | “타비: 슬플 때 제일 시끄러움. 루메: 보고 싶었다고 말해 줘야 함. 린: 머그잔 얘기는 꺼내지 말 것.”
@cast Tavi Pella
Tavi shy silence: ...I've got compost in my eye. | ...눈에 퇴비가 들어갔네.
@cast Pella
Pella read: “{0}: new. Taking well. Keeps leaning towards me; cause unknown.”
  | “{0}: 새로 들임. 잘 적응하는 중. 자꾸 내 쪽으로 기욺. 원인 불명.”
@cast
> I go through the book twice. There is a page for everything that lives here, except one.
  | 수첩을 두 번이나 훑어보았다. 이곳에 사는 모든 것에 한 쪽씩이 있다. 단 한 사람만 빼고.
> I find a pencil, turn to a clean page and write “Omra” at the top.
  | 나는 연필을 찾아 빈 쪽을 펴고, 맨 위에 “옴라”라고 적었다.
